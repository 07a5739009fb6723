/*
 * Opens links tapped in texts, and shows the popup about gifts, whose button leads to the
 * messages. AfficheLink ignores taps while the account is not active, then chooses between a frame
 * inside the game and an outside address.
 */
namespace MarvoZindo.Game.App;

public abstract partial class Abs_vue
{
    private const int GiftsInfoTitle = 1172;
    private const int GiftsInfoText = 1173;
    private const int GiftsInfoButton = 1174;

    private static readonly string[] FrameMarkers = ["i::", "iframe::"];

    /// <summary>Opens a link that was tapped in a text, inside the game when it is marked so.</summary>
    public static void AfficheLink(string linkID)
    {
        if (!ModelJoueur.IsCompteActif)
            return;
        // The marker is cut off, so "i::abc" opens "abc". A framed link is passed on without its
        // placeholders being filled in.
        if (Array.Find(FrameMarkers, marker => linkID.StartsWith(marker, StringComparison.Ordinal)) is { } found)
            ComportementsPlateforme.AfficheIFrame(linkID[found.Length..], null);
        else
            ComportementsPlateforme.OpenURL(replaceInURL(linkID));
    }

    /// <summary>
    /// Mail links are returned untouched, braces included. The prefix and the placeholders are
    /// matched with their case.
    /// </summary>
    public static string replaceInURL(string url) =>
        url.StartsWith("mailto:", StringComparison.Ordinal)
            ? url
            : url.Replace("{lang}", ModelJoueur.Langue)
                .Replace("{idp}", ModelJoueur.IDJPublic)
                .Replace("{idjp}", ModelJoueur.IDJPublic)
                .Replace("{plateforme}", "android");

    public static void AfficherInfosCadeaux() =>
        PopUpManager.AffichePopup(
            new Data_ValiderEmail(
                ModelTexte.GetTexte(GiftsInfoText),
                ModelTexte.GetTexte(GiftsInfoButton),
                boutonVert: false,
                () => ActionsMessagerie.AfficherMessagerie(null),
                afficherClose: true,
                ModelTexte.GetTexte(GiftsInfoTitle)
            )
        );
}
