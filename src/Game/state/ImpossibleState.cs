namespace MarvoZindo.Game.State;

/// <summary>The way out of a state that the game cannot go on from.</summary>
public static class ImpossibleState
{
    /// <summary>Records the reason for the crash report and shows the fatal-error dialog.</summary>
    public static void EndGame(string reason, ListeErreurs error)
    {
        Log.Exception(new MyException(reason));
        ComportementErreurs.ResetGameFromError(reason, error);
    }
}
