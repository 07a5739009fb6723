/*
 * Answers false for a deep link whatever its text, and keeps nothing of it.
 */
namespace MarvoZindo.Game.Session;

// TODO
public static partial class ComportementLogin
{
    public static bool OnDeepLinkReceived(string link) => false;

    private static void ForgetLastLink() { }
}
