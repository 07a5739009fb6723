/*
 * Sends the player out of the game: to web and mail addresses, the rating sheet and the share
 * sheet. Addresses leave through OpenURL, which filters their scheme. The slower exits put up an
 * overlay under a fixed name and take it down when their callback or await ends, so each show
 * needs its matching hide. Rating state is shared through PreferencesJoueur and ModelPrincipal.
 */
namespace MarvoZindo.Game.Session;

/// <summary>The game's exits to the platform: pages, the browser, the store's rating and the share sheet.</summary>
public static partial class ComportementsPlateforme
{
    private const string ReviewOverlay = "inappreview";
    private const string LikeOverlay = "majfblike";
    private const string Sharing = "nativeshare";
    private const int InvitesBlockedText = 861;

    public static string URL_INVITE => Abs_vue.replaceInURL(ParamServeur.URL_INVITES);

    /// <summary>The one way out to the system. Web and mail addresses only: a desktop's opener would also run a file.</summary>
    public static void OpenURL(string? url)
    {
        // TryCreate fails on null, empty and relative text, which then ends in the warning. Uri
        // gives the scheme in lower case, so "HTTPS:" passes too.
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" or "mailto")
            Platform.Get<IAddressOpener>().Open(address);
        else
            Hey.LogWarning("[ComportementsPlateforme] Not a web or mail address:", url);
    }

    /// <param name="forRating">This store has one page for rating and for updating.</param>
    public static void OpenMyAppInStore(bool forRating = false) => OpenURL(ParamServeur.URL_GOOLE_PLAY_STORE);

    public static void OpenAppRating()
    {
        // Set on leaving for the store; from then on AskForRating skips the popup for unforced
        // requests.
        PreferencesJoueur.AppReviewed = 1;
        OpenMyAppInStore();
    }

    /// <summary>Asks for a rating, on the store's own sheet if it shows and in the game's popup if not.</summary>
    public static void AffichePopupRating(bool force = false)
    {
        bool due =
            ModelPrincipal.must_show_popup_rating
            && ModelPrincipal.GetTempsPasseFrom(PreferencesJoueur.LastPopupRating)
                >= ParamsZindo.EcartEntre2PopupRating;
        if (force || due)
            AskForRating(force).Forget();
    }

    public static void InviterUnAmi()
    {
        if (ModelPrincipal.BlocageInvites)
        {
            AffichageInfos.AfficheMessageErreur(InvitesBlockedText, 2, 3.5f, 0, 0);
            return;
        }
        PopUpManager.AffichePopup(
            PopUpManager.typePopUps.InfoBonusParainage,
            prioritaire: true,
            forceAffichage: true,
            _DOInvite,
            reaffiche: true
        );
    }

    public static void OpenFacebookPage()
    {
        // The server is told first and the page opens in its callback, so the overlay stays until
        // then.
        ScreenLoader.ShowOverlay(LikeOverlay);
        new PHP_MajFBLike().Send(() =>
        {
            ScreenLoader.HideOverlay(LikeOverlay);
            OpenURL(
                DeepLinking.isFacebookAppInstalled()
                    ? ParamServeur.DIRECT_PAGE_FACEBOOK
                    : ParamServeur.URL_PAGE_FACEBOOK
            );
        });
    }

    private static async Task AskForRating(bool force)
    {
        // The flag and the stamp are set before the await, so an unforced call made while the
        // sheet is open isn't due.
        ModelPrincipal.must_show_popup_rating = false;
        PreferencesJoueur.LastPopupRating = ModelPrincipal.GetTimeStamp();
        InactivityChecker.ExtendInactivityCheck(5);
        ScreenLoader.ShowOverlay(ReviewOverlay);
        bool reviewed = await AndroidInAppReview.OpenAppReview();
        ScreenLoader.HideOverlay(ReviewOverlay);
        // A forced request still gets the popup after an earlier rating; an unforced one stops if
        // AppReviewed is 1.
        if (reviewed || (!force && PreferencesJoueur.AppReviewed == 1))
            return;

        // Stamped again so that the gap counts from the popup, however long the sheet took.
        PreferencesJoueur.LastPopupRating = ModelPrincipal.GetTimeStamp();
        PopUpManager.AffichePopup(new AbsPopupData(PopUpManager.typePopUps.Rating) { OnClickBouton = OpenAppRating });
    }

    private static void _DOInvite()
    {
        ScreenLoader.ShowOverlay(Sharing);
        // The hold is released in OnShareEnded under the same token; the share sheet calls that
        // whether or not the link was shared.
        InactivityChecker.PreventResetAfterFocusIn(Sharing);
        Platform.Get<IShareSheet>().Share(URL_INVITE, OnShareEnded);
    }

    private static void OnShareEnded()
    {
        ScreenLoader.HideOverlay(Sharing);
        InactivityChecker.StopPreventResetAfterFocusIn(Sharing);
    }
}
