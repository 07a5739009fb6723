namespace MarvoZindo.Game.State;

// TODO
public static partial class ActionsBoutique
{
    public static void ActiverOffreBateau(int offre, Action? callback) { }
}
