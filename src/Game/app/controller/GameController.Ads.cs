/*
 * Ties the ad layer to the rest of the game. ConfigureAds hands over the handlers, which the ad
 * layer calls when an ad is about to start, opens and closes. OnAdStart and OnAdStop mirror each
 * other over the inactivity check, the overlay and the music, so a step added to one needs its
 * opposite in the other.
 */
namespace MarvoZindo.Game.App;

public sealed partial class GameController
{
    /// <summary>
    /// Showing and hiding must use the same key, as must the activity key below for the focus rule.
    /// </summary>
    private const string AdOverlay = "advideo";
    private const string AdActivity = "ads";

    public static bool AdPlaying { get; private set; }

    private static void ConfigureAds()
    {
        AdImplementation.UserConsentManagedExternaly = true;
        AdImplementation.MustShowGDPRPopup = ModelAds.MustForceShowGDPR;
        AdImplementation.SetAutoLoadAds(false);
        AdImplementation.MaxTimeLoadingBeforeShowAds = 5;
        AdImplementation.SetImpressionDataHandler(AttributionProvider.OnAdImpressionData);
        AdImplementation.OnAdClicked = AttributionProvider.OnAdClicked;
        AdImplementation.OnAdViewInfo = AttributionProvider.OnAdViewInfo;
        AdImplementation.ShowGDPRPopup = ShowGDPRConsentForm;
        AdImplementation.OnAdOpen = OnAdStart;
        AdImplementation.OnAdClose = OnAdStop;
        AdImplementation.OnAdWaitToStart = OnAdPreStart;
    }

    private static void OnAdPreStart() => ScreenLoader.ShowOverlay(AdOverlay);

    private static void OnAdStart()
    {
        AdPlaying = true;
        Hey.LogError("Ad OPPENED -- pausing Inactivity check");
        InactivityChecker.PauseInactivityCheck();
        InactivityChecker.PreventResetAfterFocusIn(AdActivity);
        ScreenLoader.ShowOverlay(AdOverlay);
        // Leaves the player's setting stored, from which Unmute restores the volume when the ad
        // closes.
        MusicManager.Mute();
    }

    private static void OnAdStop()
    {
        AdPlaying = false;
        Hey.LogError("Ad CLOSED -- resuming Inactivity check");
        InactivityChecker.ResumeInactivityCheck();
        InactivityChecker.StopPreventResetAfterFocusIn(AdActivity);
        ScreenLoader.HideOverlay(AdOverlay);
        MusicManager.Unmute();
    }

    public static void ShowGDPRConsentForm(Action<bool>? onComplete)
    {
        InactivityChecker.PauseInactivityCheck();
        GoogleUserMessagingPlatform.ShowForm(() =>
        {
            // If an ad is open when the form ends, the check stays paused and OnAdStop resumes it.
            if (!AdPlaying)
                InactivityChecker.ResumeInactivityCheck();
            // Consent is read only after the form has called back. Attribution gets its own
            // answer, while onComplete gets the one for all consents.
            AttributionProvider.SetGDPRResult(ModelAds.UserConsentedAttribution());
            onComplete?.Invoke(ModelAds.UserConsentedAll());
        });
    }
}
