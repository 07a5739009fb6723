/*
 * Accepts an error by message or by server code and returns at once, so callers such as
 * ShowConnectLost simply carry on.
 */
namespace MarvoZindo.Game.Session;

// TODO
public static class ComportementErreurs
{
    public static void ResetGameFromError(string message_dev, ListeErreurs erreur) { }

    public static void ResetGameFromError(ModelPrincipal.RetourServeur cas, string? message_debug, int IDError = -1) { }

    public static bool PreventResetGame { get; set; }
}
