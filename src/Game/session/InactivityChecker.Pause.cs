/*
 * Handles the application's move to the background and back. OnPause drops repeated signals, then
 * Suspend sends what is pending and notes the time, and Resume weighs the time away against the
 * idle count. Resume then resets the game, pings the server, or carries on directly. The idle
 * count and the tokens are shared with the rest of the class, and the pause flag with
 * ControllerExternalData.
 */
namespace MarvoZindo.Game.Session;

public sealed partial class InactivityChecker
{
    public const int TIME_BEFORE_DECO_UNFOCUS = 120;
    public const int TIME_BEFORE_DECO_UNFOCUS_FORCE = 600;
    private const int TimeBeforePing = 30;
    private const int TimeBeforePingWithToken = 60;
    private const string PingOverlay = "pinginactivity";

    private static bool _wasPaused;
    /// <summary>
    /// While set, the InactiveTime setter stores its value without applying the idle rules.
    /// </summary>
    private static bool _inactiveTimeFromTestFocusIn;
    private static long timeFocusOut;

    /// <summary>The application is in the background. Losing the focus alone is no pause.</summary>
    public static bool isPaused { get; private set; }

    protected override void OnPause(bool paused)
    {
        Hey.LogSTD("[InactivityChecker] OnAppPause", paused);
        isPaused = paused;
        if (paused == _wasPaused)
            return;

        // Set before Suspend, because SendAction blocks until the transfer is done only while this
        // flag is up.
        _wasPaused = ControllerExternalData.IsAppPaused = paused;
        long now = Clock.UnixSeconds;
        Hey.LogSTD("[InactivityChecker] OnPauseStatusChanged", paused, now, timeFocusOut);
        SetTimeout.ResetStatic();
        if (paused)
            Suspend(now);
        else
            Resume(now);
    }

    private static void Suspend(long now)
    {
        ActionsZindo.SendSauveWaiting();
        ActionsTresor.ForceCallAvancerIleEnAttente();
        DeepLinking.Pause();
        NativeDialogs.CloseDialogs();
        // Taken before the sends above, so the time they blocked counts as time away.
        timeFocusOut = now;
        // Lowered only after the sends; _wasPaused stays true until the resume.
        ControllerExternalData.IsAppPaused = false;
    }

    private static void Resume(long now)
    {
        DeepLinking.OnResumeActivity();
        ScreenLoader.HideOverlayReseau();
        _inactiveTimeFromTestFocusIn = true;

        float away = now - timeFocusOut;
        float total = _inactiveTime + away;
        if (IsSessionOver(total, now))
        {
            Hey.LogSTD("[InactivityChecker] OnPauseStatusChanged FORCE DECO", GameController.IsDeco, total);
            NativeDialogs.CloseDialogs();
            GameController.ResetGame();
        }
        else
        {
            // The larger value is used because a grace period makes the idle count negative: -600
            // plus 100 away gives -500, yet the 100 seconds still call for a ping.
            if (Math.Max(away, total) > (HasToken ? TimeBeforePingWithToken : TimeBeforePing))
            {
                Hey.LogSTD("[InactivityChecker] FOCUS IN CHECK PING", total);
                ScreenLoader.ShowOverlay(PingOverlay);
                // CarryOn waits for the answer here, and a failed ping resets the game.
                ControllerExternalData.SendRefreshSessionWithCallback(OnPingAnswered, GameController.ResetGame);
            }
            else
            {
                Hey.LogSTD("[InactivityChecker] FOCUS IN OK", total);
                CarryOn();
            }
            Hey.LogSTD("resume", Platform.Get<ILinkSource>().LaunchLink);
        }

        _inactiveTimeFromTestFocusIn = false;
        // A negative count is left alone, so a grace period outlives the resume.
        if (_inactiveTime > 0)
            ResetInactiveTime();
    }

    /// <summary>
    /// The last test ignores tokens and grace: over 600 seconds since the last accepted reply ends
    /// the session. Otherwise, 150 idle seconds end it without a token but not with one.
    /// </summary>
    private static bool IsSessionOver(float idle, long now) =>
        GameController.IsDeco
        || idle > (HasToken ? TIME_BEFORE_DECO_UNFOCUS_FORCE : TIME_BEFORE_DECO_UNFOCUS)
        || now - ControllerExternalData.LastActionTime > TIME_BEFORE_DECO_UNFOCUS_FORCE;

    private static void OnPingAnswered()
    {
        Hey.LogSTD("[InactivityChecker] FOCUS IN CHECK PING -> OK");
        ScreenLoader.HideOverlay(PingOverlay);
        if (AutoUpdater.UpdateAvailable)
            ComportementLogin.AndroidUpdateReadyToDownload(120);
        else if (AutoUpdater.InstallAvailable)
            ComportementLogin.AndroidUpdateReadyToInstall(60);
        CarryOn();
    }

    /// <summary>
    /// Undoes the DeepLinking.Pause of Suspend, so links wait until the session is known to go on.
    /// </summary>
    private static void CarryOn()
    {
        DeepLinking.Resume();
        PopupsMultibonusUGCNew.Reinit();
    }
}
