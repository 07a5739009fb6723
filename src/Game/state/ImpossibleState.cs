namespace MarvoZindo.Game.State;

// TODO
public static partial class ImpossibleState
{
    public static void EndGame(string reason, ListeErreurs error) { }
}
