/*
 * Decides what a link asks for and starts it. Route filters repeats, unwraps and normalises the
 * text into an address; Follow reads its keys and starts a reward, a command or an ad;
 * FollowWithoutReward handles the rest and may send an inner link back through Route. The boolean
 * passed up tells DeepLinking whether the link is finished, and the validated callback finishes it
 * later when the answer was false.
 */
namespace MarvoZindo.Game.Session;

public static partial class ComportementLogin
{
    private const string RouterLog = "[ComportementLogin] OnDeepLinkReceived";
    private const string WrapperPrefix = "corvelxtra=";
    private const int BonusNeedsProfileText = 1391;
    private const int BonusOtherProfileText = 1392;

    /// <summary>
    /// Stops the same link from running twice in quick succession. Route sets it and ResetMZLinkIn
    /// clears it.
    /// </summary>
    private static string? lastMZLink;
    private static CancellationTokenSource? RestLinkCancellationToken;

    /// <summary>Starts what a link asks for.</summary>
    /// <returns>False while a validation runs, which ends with <see cref="DeepLinking.ValideWaiting"/>.</returns>
    public static bool OnDeepLinkReceived(string deeplink) =>
        Route(deeplink, () => DeepLinking.ValideWaiting(deeplink));

    /// <summary>Lets the last link be used again after a while, unless a newer one came.</summary>
    public static async Task ResetMZLinkIn(int ms)
    {
        CancelLinkReset();
        RestLinkCancellationToken = new CancellationTokenSource();
        // Forgets the link only when the delay answers true. A newer call cancels this token
        // first, so an older timer cannot clear the newer link.
        if (await AsyncUtils.Delay(ms, RestLinkCancellationToken.Token))
            ForgetLastLink();
    }

    private static void ForgetLastLink()
    {
        lastMZLink = null;
        CancelLinkReset();
    }

    private static void CancelLinkReset()
    {
        RestLinkCancellationToken?.Cancel();
        RestLinkCancellationToken?.Dispose();
        // Cleared after disposal, so a second call does nothing and does not touch a disposed
        // source.
        RestLinkCancellationToken = null;
    }

    private static bool Route(string link, Action validated)
    {
        Hey.LogSTD(RouterLog, link, lastMZLink);
        // True means that nothing remains to be done, so DeepLinking closes the link.
        if (!ModelJoueur.IsCompteActif || string.IsNullOrWhiteSpace(link) || link == lastMZLink)
            return true;
        lastMZLink = link;
        ResetMZLinkIn(2000).Forget();
        // Compared before the link is rewritten below, since the stored links are in the form in
        // which they arrived.
        bool sponsored = link == DeepLinking.GetDeferrerdDeeplink() || link == DeepLinking.GetInstallReferrerLink();

        if (link.StartsWith(WrapperPrefix, StringComparison.Ordinal))
            link = Uri.UnescapeDataString(link[WrapperPrefix.Length..]);
        if (ReferrerText.Parse(link) is { } referrer)
        {
            if (referrer.GameLink == null)
                return true;
            link = referrer.GameLink;
            Hey.LogSTD(RouterLog + " -> FROM UTM SOURCE: " + referrer.Source, link);
        }
        if (link.Contains(DeeplinkNavigation.DataDeletionPage) || link.Contains(DeeplinkNavigation.ConnectPage))
        {
            DeeplinkNavigation.Goto(DeeplinkNavigation.DataDeletionPage);
            return true;
        }
        if (!Uri.IsWellFormedUriString(link, UriKind.Absolute))
        {
            Hey.LogError(RouterLog + " -> URL non valide " + link);
            link = "mz://test" + (link.StartsWith('/') ? "" : "/") + (link.Contains('?') ? "" : "?") + link;
        }

        Uri address;
        try
        {
            address = new Uri(link);
        }
        catch (UriFormatException error)
        {
            Hey.LogError(RouterLog + " -> Error parse URL " + link, error.Message);
            return true;
        }
        return Follow(address, sponsored, validated);
    }

    private static bool Follow(Uri address, bool sponsored, Action validated)
    {
        string link = address.OriginalString;
        var keys = new LinkKeys(address);
        Hey.LogSTD(RouterLog, keys);

        // The first key found wins, in the order friend, reward, command, ad; a link with several
        // of them does one thing.
        if (keys.Friend != "")
            ActionsSpin.ValiderLienInvite(keys.Friend, sponsored, validated);
        else if (keys.Reward != "")
            ActionsSpin.RecupererRecompenseExterne(keys.Reward, validated);
        else if (keys.Command != "")
        {
            // Finished at once, even when Goto does not know the word.
            DeeplinkNavigation.Goto(keys.Command);
            return true;
        }
        else if (JsonReader.ParseObject(keys.AdData) is { } ad)
            ActionsAd.ValideAdDeeplink(ad.GetInt("gain"), ad.GetString("type") ?? "", keys.AdData, validated);
        else if (keys.AdData == "" && link.Contains("/links/ad/"))
            ActionsAd.ValideAdDeeplink(0, "N/A", link, validated);
        else
            return FollowWithoutReward(address, keys, validated);
        // Reached by the branches that handed over the validated callback, which will close the
        // link.
        return false;
    }

    private static bool FollowWithoutReward(Uri address, LinkKeys keys, Action validated)
    {
        string link = address.OriginalString;
        // Neither this step nor the retargeting below ends the method, so the same link can also
        // carry an inner link or a page to open.
        if (keys.BonusProfile > 0)
            ExplainBonusProfile(keys.BonusProfile, keys.FromGame);
        if (!string.IsNullOrWhiteSpace(keys.Retargeting))
            ControllerExternalData.SendAction(new PHP_UGC_Retargeting(JsonWriter.Write(keys.Payload)));

        // It is the outer link that waits, so it is the one to mark as done.
        if (keys.InnerLink != "")
            return Route(keys.InnerLink, validated);

        // The reply overwrites the player's model, so no other host may give it.
        if (
            (link.Contains("/email_valid.php") || link.Contains("email/"))
            && ComportementsPlateforme.IsGameSite(address)
        )
        {
            ConfirmEmail(link, validated);
            return false;
        }
        // Other https addresses are opened as pages; a link in the game's own scheme has nothing
        // more to do here.
        if (address.Scheme == Uri.UriSchemeHttps)
            ComportementsPlateforme.OpenURL(link);
        return true;
    }

    private static void ExplainBonusProfile(int profile, string fromGame)
    {
        if (profile == ModelProfilSocial.UGCID)
        {
            Hey.LogSTD(RouterLog, "-> the bonus link is for this profile");
            return;
        }

        // Set before the popup is opened. A player with no profile (UGCID 0) gets the text that
        // asks for one. An unknown game name yields null, which makes Replace remove the
        // placeholder.
        PopupsMultibonusUGCInfo.TxtWaiting = ModelTexte
            .GetTexte(ModelProfilSocial.UGCID > 0 ? BonusOtherProfileText : BonusNeedsProfileText)
            .Replace("{nom_jeu}", ModelTexte.MULTIBONUS_NOMS_JEUX_BY_NAME.GetValueOrDefault(fromGame));
        if (GameController.curScene == Scene.Menu)
            vue_Menu.ShowMultibonusInfoSiPossible();
        else
            PopupsMultibonusUGCInfo.AffichePopupMultibonusInfo(null);
        Hey.LogError(RouterLog, "-> the bonus link is for profile", profile, "not", ModelProfilSocial.UGCID);
    }
}
