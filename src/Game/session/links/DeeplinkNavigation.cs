/*
 * Maps a command word to a scene change, a popup, a store page or a web page. NavigateDeeplink
 * strips the scheme from a whole link and passes the rest to Goto, which other code can also call
 * with the bare word. Goto first picks an action, then runs it, and its answer tells whether the
 * word was known, not whether anything opened.
 */
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Session;

/// <summary>Turns the command word of a link or of a server message into a move inside the game.</summary>
public static class DeeplinkNavigation
{
    public const string DataDeletionPage = "facebook_data_deletion_status.php";
    public const string ConnectPage = "fb_connect.php";

    private const string Scheme = "mz://";

    public static bool NavigateDeeplink(string link) =>
        link.StartsWith(Scheme, StringComparison.Ordinal) && Goto(link[Scheme.Length..]);

    /// <returns>Whether the command is known.</returns>
    public static bool Goto(string mz_link)
    {
        Hey.LogSTD($"[ComportementLogin] GotoDeepLink -> mz_link: |{mz_link}|");
        // Only the matching ignores case; the web pages are opened with mz_link as it was
        // received.
        Action? command = mz_link.ToLowerInvariant() switch
        {
            "spin" => Abs_vue.ChangeSceneSpin,
            "wheel" => Abs_vue.ChangeSceneRoues,
            "zindo" => Abs_vue.ChangeSceneZindo,
            "cave" => Abs_vue.ChangeSceneCave,
            "map" => Abs_vue.ChangeSceneMap,
            "message" => () => OpenOnce(typePopUps.Messagerie),
            "settings" => () => OpenOnce(typePopUps.Settings),
            "boutique" or "boutique_gem" => () => Abs_vue.AfficheBoutiqueGems(),
            "offer" => OpenOffer,
            "trade" => () => OpenTrades(-1),
            "trade1" => () => OpenTrades(0),
            "trade2" => () => OpenTrades(1),
            "trade3" => () => OpenTrades(2),
            "rateus"
            or "reviewus"
            or "ratemarvozindo"
            or "reviewmarvozindo"
            or "marvozindorateusnow"
            or "marvozindoreviewusnow" => () => ComportementsPlateforme.OpenMyAppInStore(true),
            ConnectPage or DataDeletionPage => () => ComportementsPlateforme.OpenURL(ParamServeur.URL_SITE + mz_link),
            "complete_boat_0" => () => ModelPrincipal.SetOffreBateauDispo(0),
            "complete_boat_1" => () => ModelPrincipal.SetOffreBateauDispo(1),
            _ => null,
        };
        command?.Invoke();
        return command != null;
    }

    private static void OpenOnce(typePopUps type)
    {
        // With no popup on screen the left side is null, which differs from any type, so the popup
        // opens.
        if (PopupActu?.TypeDePopup != type)
            AffichePopup(type);
    }

    private static void OpenOffer()
    {
        if (PopupActu?.TypeDePopup is not (typePopUps.Promo or typePopUps.PromoWelcome))
            Abs_vue.AfficherPopupPromo();
    }

    /// <summary>
    /// The page counts from zero: "trade1" gives 0 and "trade3" gives 2, while plain "trade" passes
    /// -1.
    /// </summary>
    private static void OpenTrades(int page)
    {
        if (PopupActu?.TypeDePopup != typePopUps.Echanges)
            Abs_vue.EchangesEntreAmis(page);
    }
}
