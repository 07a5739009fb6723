namespace MarvoZindo.Game.Ui;

/// <summary>An impossible state: it logs itself and is handed to <c>Log.Exception</c>, never thrown.</summary>
public sealed class MyException : Exception
{
    public MyException(string message_debug)
        : base("PROD: PROD - Erreur: " + message_debug) => Hey.LogError(Message);
}
