/*
 * Opens the bonus calendar once the social profile allows it, and takes the player to one of the
 * tied games. PlayOrInstallGame deals with this game by closing the popup or changing scene, and
 * passes the others to OpenSibling. That method launches the application or opens the link built
 * by InstallLink, and the player's UGCID travels by either route.
 */
namespace MarvoZindo.Game.Social;

public static partial class HelperMultibonus
{
    private const string Campaign = "marvozindo";

    /// <param name="onClose">Runs when the calendar closes by itself, or at once when it cannot open.</param>
    public static void AffichePopupMultibonus(Action? onClose = null)
    {
        ScreenLoader.HideOverlay("premultibonusugc");
        Abs_vue.ActionSociale(
            allowed =>
            {
                // EspaceSocialDispo is read inside the callback, so it counts as it stands after
                // the profile step, not before.
                if (allowed && ModelJoueur.EspaceSocialDispo)
                    PopupsMultibonusUGCNew.AffichePopupMultibonus_INTERNAL(onClose);
                else
                    onClose?.Invoke();
            },
            askProfilSocial: true,
            needProfilSocial: true
        );
    }

    /// <summary>
    /// Numbers follow the per-game lists; one that has no case here does nothing.
    /// </summary>
    public static void PlayOrInstallGame(int no_jeu)
    {
        switch (no_jeu)
        {
            case 0:
                OpenSibling(no_jeu, "com.corvelsoft.mg");
                break;
            case 2:
                OpenSibling(no_jeu, "com.corvelsoft.mt");
                break;
            // The guarded case has to precede the plain one, which would otherwise take this game
            // in every scene.
            case ModelInfosMultibonus.ThisGame when GameController.curScene == Scene.Zindo:
                PopupsMultibonusUGCNew.DoClosePopup();
                break;
            case ModelInfosMultibonus.ThisGame:
                Abs_vue.ChangeSceneZindo();
                break;
        }
    }

    public static void LancerFXGain(
        Node position,
        int gem,
        int rhum,
        int jetons,
        int gold,
        int cent_tirelire,
        Action? onComplete
    ) => VueBoutiqueGems.LanceFXMultiple(position, gem, rhum, jetons, gold, cent_tirelire, onComplete);

    public static Sprite GameIcon(int no_jeu) =>
        no_jeu switch
        {
            0 => "AtlasMenu/bonus/galoni",
            2 => "AtlasMenu/bonus/tressel",
            _ => "AtlasMenu/bonus/zindo",
        };

    private static void OpenSibling(int no_jeu, string applicationId)
    {
        // Escaped as a whole, so that its own & and = signs stay inside a single referrer value.
        string referrer = Uri.EscapeDataString(
            $"utm_source=multibonus_ugc&utm_medium={ModelProfilSocial.UGCID}&utm_campaign={Campaign}"
        );
        string? link = InstallLink(no_jeu);
        Hey.LogSTD("open application", applicationId, referrer, link);
        // Without a link, the launch by application id is the only route. With one, the launch is
        // tried first and the link opens only if the application is not installed.
        if (link == null)
            SimpleWebView.LaunchAppAndroid(applicationId, referrer);
        else if (SimpleWebView.LaunchAppAndroidIfInstalled(applicationId, referrer))
            Hey.LogSTD("application is already installed", applicationId);
        else
        {
            Hey.LogSTD("application is not installed yet", link);
            ComportementsPlateforme.OpenURL(link);
        }
    }

    private static string? InstallLink(int no_jeu)
    {
        string? link = ModelInfosMultibonus.GetAttributionLinkForApp(no_jeu);
        if (string.IsNullOrWhiteSpace(link))
            return null;
        string datas = JsonWriter.Write(
            new Dictionary<string, object?> { ["multibonus_ugc"] = ModelProfilSocial.UGCID, ["fromgame"] = Campaign }
        );
        // The JSON is escaped because its quotes and braces cannot stand in a link as they are. A
        // link without {datas} only gains the suffix.
        return link.Replace("{datas}", Uri.EscapeDataString(datas)) + AttributionProvider.GetAttributionLinksAppend();
    }
}
