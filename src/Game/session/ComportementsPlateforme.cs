/*
 * Takes page, store and rating requests without effect; AfficheIFrame does not invoke OnClose.
 */
namespace MarvoZindo.Game.Session;

// TODO
public static partial class ComportementsPlateforme
{
    public static void AfficheIFrame(string url, Action? OnClose) { }

    public static void OpenMyAppInStore() { }

    public static void AffichePopupRating(bool force) { }
}
