/*
 * Takes the player from log-in to the first scene, and back out again. StartLogin arms a watchdog
 * and waits for the remote configuration; DoStartLogin then runs the log-in, and OnLoginComplete
 * ends in RemoteConfigAndLoginReady, which disarms the watchdog and starts the first scene. If 25
 * seconds pass before that, AutoReset calls ResetGame, which logs out with DoDeco and begins
 * again.
 */
namespace MarvoZindo.Game.App;

public sealed partial class GameController
{
    private const float LoginPatience = 25;

    /// <summary>
    /// Holds when a validated stage still lies behind the current one: with num_etape_tresor at 5,
    /// an EtapeMondeValidee of 1 to 4 passes, while 0 and 5 do not.
    /// </summary>
    private static bool IsIslandAdvancePending =>
        (ModelTresor.etape_scenario, ModelTresor.num_etape_scenario)
            is
                (EtapeScenario.Ile, 0)
                or
                (EtapeScenario.Monde, >= 1)
        && PreferencesJoueur.EtapeMondeValidee > 0
        && PreferencesJoueur.EtapeMondeValidee < ModelTresor.num_etape_tresor;

    public static void StartLogin()
    {
        RemoteConfigParams.Init(DoStartLogin);
        StopChangeSceneActu();
        IsLoginOK = false;
        // Until EndLogin lowers this flag, a scene change keeps the main loading screen instead of
        // showing the ordinary one.
        FirstSceneAfterLogin = true;
        StartAutoReset();
        MusicManager.StopMusic();
        ScreenLoader.ShowLoadingMain(fast: true);
        TchouTchou.Play();
    }

    /// <summary>Arms the watchdog that restarts a log-in which never ends.</summary>
    public static void StartAutoReset()
    {
        Hey.LogSTD("[GameController] ResetGame");
        SetTimeout.AddUnscaled(AutoReset, LoginPatience);
    }

    public static void StopAutoReset()
    {
        Hey.LogSTD("[GameController] StopAutoReset");
        SetTimeout.Remove(AutoReset);
    }

    public static void ResetStatics() => StaticManager.ResetStatics();

    /// <summary>Logs out, then in again.</summary>
    public static void ResetGame()
    {
        Hey.LogSTD("[GameController] ResetGame");
        Abs_vue.OnReset();
        CleanCacheFolder();
        DoDeco(unloadScene: true);
        // DoDeco disarms the watchdog that StartLogin arms, so in the reverse order a log-in that
        // hangs would not be restarted.
        StartLogin();
    }

    /// <summary>Logs out: drops the session and everything on screen, and leaves the splash up.</summary>
    public static void DoDeco(bool unloadScene)
    {
        StopChangeSceneActu();
        SetTimeout.Remove(AfficheOverlayTimeout);
        Runtime.RunInBackground = false;
        Clock.Scale = 1;
        ControllerExternalData.Clear();
        InactivityChecker.ResetPreventResetAfterFocusIn();
        StaticManager.ResetStatics();
        PopUpManager.DestroyAllPopups(resetAll: true);
        PopupsMultibonusUGCNew.ForceClosePopup();
        BoutonSprite.ClearAutoriseClic();
        AutoUpdater.Init();
        NotifAttaque.ForceHide();
        MusicManager.StopMusic();
        DeepLinking.StopListening();
        ScreenLoader.HideOverlay(null);
        SimpleWebView.CloseWebView(false);
        StopAutoReset();

        // With zero stored, the next size event with a ratio of 0.03 or more counts as a change.
        previousRatio = 0;
        IsDeco = true;
        IsLoginOK = false;
        curScene = Scene.Loading;
        InactivityChecker.ResetInactiveTime();
        InactivityChecker.StopInactivityCheck();
        ScreenLoader.ShowLoadingMain(fast: false);
        TchouTchou.Prepare();
        // Without unloadScene the old view stays in curVue although curScene already says Loading.
        if (!unloadScene)
            return;

        // Nothing here waits for the empty scene that Load starts, so the view is destroyed
        // directly and is gone before ReleaseScreen runs.
        if (curVue is { IsAlive: true })
            curVue.Node.DestroyNow();
        curVue = null;
        Load(Scene.Vide);
        MusicManager.Init();
        ReleaseScreen();
    }

    private static void AutoReset()
    {
        Hey.LogSTD("[GameController] AutoReset");
        ResetGame();
    }

    private static void DoStartLogin() => ComportementLogin.Start(OnLoginComplete);

    private static void OnLoginComplete(bool success)
    {
        Hey.LogSTD("[GameController] LoginComplete: sucess:", success);
        ModelAds.PreloadAdRoues();
        ModelAds.PreloadAdJetons();
        ModelAds.PreloadAdGemBoutique();
        InAppStore.Init();
        RemoteConfigAndLoginReady();
    }

    private static void RemoteConfigAndLoginReady()
    {
        StopChangeSceneActu();
        StopAutoReset();
        IsDeco = false;
        curScene = Scene.Loading;
        MusicManager.Init();
        MusicManager.Volume = PreferencesJoueur.Pref_Music;
        SFXManager.Volume = PreferencesJoueur.Pref_Son;
        // Both branches use StartChange rather than ChargerScene, so prevScene is left as it was.
        if (IsIslandAdvancePending)
            ActionsTresor.AfficheIle(() => StartChange(Scene.Carte));
        else
            StartChange(Scene.Menu);
    }
}
