namespace MarvoZindo.Game.Session;

// TODO
public static class ComportementErreurs
{
    public static void ResetGameFromError(string message_dev, ListeErreurs erreur) { }
}
