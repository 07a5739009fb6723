/*
 * Drives the boat offer from activation to popup. SetOffreBateauDispo stores the offer and, for 0
 * or 1, shows an overlay and asks the shop to activate it. SetOffreBateauComplete is the callback:
 * it removes the overlay and opens the popup if the offer still applies and the view is ready.
 */
namespace MarvoZindo.Game.Protocol;

public static partial class ModelPrincipal
{
    private const string BoatOfferOverlay = "save_offre_bateau";

    public static int AfficheOffreBateau { get; set; } = -1;
    public static int OffreBateauEnds { get; set; }
    public static bool HasPopupBateau { get; set; }
    public static bool OffreBateauLoading { get; set; }

    public static bool MustAfficheOffreBateau => HasBoatOfferToShow && GetTimeStamp() < OffreBateauEnds;
    public static bool IsOffreBateauLoading => HasBoatOfferToShow && OffreBateauLoading;

    private static bool HasBoatOfferToShow =>
        !ModeReviewAny
        && !HasPopupBateau
        && ModelTresor.etape_scenario == 1
        && ModelTresor.num_etape_scenario > 0
        && AfficheOffreBateau >= 0;

    public static void SetOffreBateau(int offre) => AfficheOffreBateau = offre;

    public static int GetOffreBateau() => AfficheOffreBateau;

    public static void SetOffreBateauDispo(int offre)
    {
        AfficheOffreBateau = offre;
        if (offre is not (0 or 1))
            return;
        // Set before the request, so that a callback arriving at once clears it and is not
        // overwritten afterwards.
        OffreBateauLoading = true;
        ScreenLoader.ShowOverlay(BoatOfferOverlay);
        ActionsBoutique.ActiverOffreBateau(offre, SetOffreBateauComplete);
    }

    public static void SetOffreBateauComplete()
    {
        OffreBateauLoading = false;
        ScreenLoader.HideOverlay(BoatOfferOverlay);
        if (MustAfficheOffreBateau && Abs_vue.ReadyToShowPopups)
            AfficherPopupOffreBateau(null);
    }

    public static void AfficherPopupOffreBateau(Action? OnComplete)
    {
        // Raised before opening, so MustAfficheOffreBateau is false while the popup is up. Closed
        // lowers it before OnComplete runs, so that callback already sees the popup as gone.
        HasPopupBateau = true;
        PopUpManager.AffichePopup(new Data_OffreBateau { OnClose = Closed });

        void Closed()
        {
            HasPopupBateau = false;
            OnComplete?.Invoke();
        }
    }
}
