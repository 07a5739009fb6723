/*
 * Keeps LAST_AFFICHAGE for its callers; AfficheGagnant draws nothing and IsShown is false.
 */
namespace MarvoZindo.Game.Treasure;

// TODO
public partial class LoginGagnants
{
    public static int LAST_AFFICHAGE { get; set; }

    public static void AfficheGagnant(Node? parent) { }

    public static bool IsShown => false;
}
