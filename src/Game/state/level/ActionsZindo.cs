namespace MarvoZindo.Game.State;

// TODO
public static partial class ActionsZindo
{
    public static void ValiderNouveauNiv(int nivZindo) { }
}
