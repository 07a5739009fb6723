/*
 * Moves the game from one scene to another, as a routine of which ChargementActu holds the current
 * run. ChargerScene and ReloadScene go through StartChange, which stops a change still under way
 * before it starts ChangerScene. That routine leaves through the empty scene, loads the new one,
 * waits for its view to report StartedOK, lets it prepare and then starts it. curScene already
 * names the target while curVue is still null. A view that is missing or slow to start leads to
 * ResetGame.
 */
namespace MarvoZindo.Game.App;

public sealed partial class GameController
{
    private const string SceneOverlay = "loadingscene";
    /// <summary>
    /// Serves both as the delay before the network overlay appears and as the limit after which
    /// ChangerScene gives up on the view.
    /// </summary>
    private const float ViewStartPatience = 3;
    private const float ProgressBarDelay = 0.5f;
    private const float Breather = 0.1f;
    private const int IdleSecondsWhileLoading = 3;

    /// <summary>The scenes' names, by <see cref="Scene"/>.</summary>
    public static IReadOnlyList<string> Vues { get; } =
    ["Loading", "Zindo", "Caverne", "Menu", "CarteNew", "Spin", "Bateau", "Collections", "Vide", "Roues"];

    public static Scene prevScene { get; private set; }
    public static Scene curScene { get; private set; }
    public static Scene SceneActu => curScene;
    public static Abs_vue? curVue { get; private set; }

    /// <summary>The scene change under way.</summary>
    public static Routine? ChargementActu { get; private set; }

    public static void ChargerScene(Scene scene)
    {
        if (Instance == null || scene == curScene)
            return;
        // Keeps Loading out of prevScene: a change to Spin asked for while loading records Menu as
        // the scene to go back to.
        if (curScene == Scene.Loading)
            curScene = Scene.Menu;
        prevScene = curScene;
        StartChange(scene);
    }

    public static void ReloadScene()
    {
        if (curScene != Scene.Loading)
            StartChange(curScene);
    }

    /// <summary>
    /// Also writes: a prevScene of Loading is replaced by Menu for later readers too.
    /// </summary>
    public static Scene GetVuePrecedente() => prevScene == Scene.Loading ? prevScene = Scene.Menu : prevScene;

    public static void StopChangeSceneActu()
    {
        if (ChargementActu == null)
            return;
        Hey.LogSTD("[GameController] Annulation du changement de vue en cours");
        ChargementActu.Stop();
        ChargementActu = null;
    }

    /// <summary>Only empties the screen.</summary>
    public static IEnumerator<Wait> ChargerSceneVide()
    {
        Hey.LogSTD("[GameController] ChargerSceneVide");
        (curVue, curScene) = (null, Scene.Vide);
        SendParkedWork();
        ClearDynamicFontAssets();
        yield return Load(Scene.Vide);
        MusicManager.Init();
        ReleaseScreen();
    }

    public static void AfficheOverlayTimeout() => ScreenLoader.ShowOverlayReseau();

    /// <summary>
    /// Removes the timer first, so an overlay not yet shown can't appear during the delay.
    /// ChangerScene calls it once the view has started, and EndChange calls it again.
    /// </summary>
    public static async Task MasqueOverlayTimeout()
    {
        SetTimeout.Remove(AfficheOverlayTimeout);
        await AsyncUtils.Delay(500);
        ScreenLoader.HideOverlayReseau();
        ScreenLoader.HideOverlay(SceneOverlay);
    }

    private static void StartChange(Scene scene)
    {
        StopChangeSceneActu();
        // Without an Instance nothing starts and ChargementActu stays null.
        ChargementActu = Instance?.StartRoutine(ChangerScene(scene));
    }

    private static IEnumerator<Wait> ChangerScene(Scene scene)
    {
        Hey.LogSTD("[GameController] ChangerScene:", scene);
        double start = Clock.RealTime;
        // Throws for Loading and Vide, which have no profile, before the loading flags below are
        // raised.
        var profile = SceneProfile.Of(scene);
        FPSCount.IsLoading = true;
        Runtime.RunInBackground = true;
        if (scene != Scene.Menu)
            yield return AtlasLoader.LoadAssetSideLoad();
        // Music starts ahead of the loading, except for Roues, whose music waits for the second
        // PlayMusic below.
        if (scene != Scene.Roues)
            profile.PlayMusic();

        yield return Wait.For(LeaveFor(scene));
        yield return Load(scene);

        AttributionProvider.SendScreenViewEvent(profile.ScreenEvent);
        InactivityChecker.TIME_BEFORE_THROTTLE_FPS = profile.IdleSeconds;
        profile.PlayMusic();
        // View is called only now because it reads the Instance of a view that belongs to the
        // scene just loaded.
        if (profile.View() is not { IsAlive: true } view)
        {
            Log.Exception(new MyException($"[GameController] Vue nulle apres chargement de {curScene}"));
            // ResetGame stops this very routine through DoDeco, yet the code here would run on to
            // its next yield, hence the explicit break.
            ResetGame();
            yield break;
        }
        curVue = view;

        SetTimeout.AddUnscaled(AfficheOverlayTimeout, ViewStartPatience);
        ScreenLoader.ShowOverlay(SceneOverlay);
        for (float t0 = 0; !view.StartedOK; )
        {
            if ((t0 += Clock.Delta) > ViewStartPatience)
            {
                ResetGame();
                yield break;
            }
            yield return Wait.Frame;
        }
        MasqueOverlayTimeout().Forget();

        yield return Wait.For(Prepare(view));
        StartView(view);
        Hey.LogSTD($"[GameController] ChangerScene => Complete scene:{scene} duration:{Clock.RealTime - start:0.##}s");
    }

    private static IEnumerator<Wait> LeaveFor(Scene scene)
    {
        Clock.Scale = 1;
        PopUpManager.PreventPopup();
        SendParkedWork();
        InactivityChecker.TIME_BEFORE_THROTTLE_FPS = IdleSecondsWhileLoading;
        InactivityChecker.ResetInactiveTime();
        // On the first change after a log-in the main loading screen is already up, so there is no
        // animation to wait for.
        if (!FirstSceneAfterLogin)
        {
            ScreenLoader.ShowLoading();
            yield return Wait.Seconds(ScreenLoader.TempAnim);
        }

        (curVue, curScene) = (null, scene);
        // curVue is null from here until ChangerScene finds the new view, so notifications reach
        // no view. Passing through the empty scene takes the old screen down before ReleaseScreen
        // frees what it used.
        yield return Load(Scene.Vide);

        NotifAttaque.ForceHide();
        if (!FirstSceneAfterLogin)
            ClearDynamicFontAssets();
        ReleaseScreen();
        AtlasLoader.ChangerScene(scene);
    }

    /// <summary>
    /// Steps the view's own preparation by hand, one MoveNext a frame, and ignores the waits it
    /// yields. LoadingDone alone ends the loop: a preparation that has run out is simply stepped
    /// without effect until the downloads finish, and one whose view is already done is never
    /// begun.
    /// </summary>
    private static IEnumerator<Wait> Prepare(Abs_vue view)
    {
        using IEnumerator<Wait> preparation = view.PrepareVue();
        bool barShown = false;
        for (float t = 0; !view.LoadingDone; t += Clock.Delta)
        {
            // A preparation of 0.4 s shows no bar; one of 2 s shows it after the first half
            // second.
            if (!barShown && t > ProgressBarDelay)
            {
                barShown = true;
                ScreenLoader.ShowLoadingProgress();
            }
            ScreenLoader.SetLoadingProgress(view.LoadingProgress);
            preparation.MoveNext();
            yield return Wait.Frame;
        }

        if (curScene != Scene.Zindo)
            PrepareLoadMusiques();
        yield return Wait.Seconds(Breather);
        // Unused atlases go before the collection, and the pauses keep the two from falling into
        // the same frame.
        Atlases.ReleaseUnused();
        yield return Wait.Seconds(Breather);
        CollectMemory();
        yield return Wait.Seconds(Breather);
    }

    private static void StartView(Abs_vue view)
    {
        // A view that starts may itself log out or ask for another scene, which then has the last word.
        Routine? change = ChargementActu;
        view.StartVue();
        // A new change puts another routine in ChargementActu and a log-out puts null there;
        // either differs from the saved one, and finishing here would then disturb the newer
        // state.
        if (ChargementActu != change)
            return;

        view.SetQuality(FPSCount.QualitySettingsActu);
        if (FirstSceneAfterLogin)
            EndLogin(view);
        else
        {
            InactivityChecker.ResetInactiveTime();
            ScreenLoader.HideLoading();
        }
        view.OnVueStarted();
        // Checked again because OnVueStarted may also ask for another scene, whose routine
        // EndChange would forget by setting ChargementActu to null.
        if (ChargementActu == change)
            EndChange();
    }

    private static void EndLogin(Abs_vue view)
    {
        IsLoginOK = true;
        FirstSceneAfterLogin = false;
        ScreenLoader.HideLoadingMain();
        ScreenLoader.HideLoading();
        InactivityChecker.StartInactivityCheck();
        view.HandleDeeplinkWhenReady();
        ComportementLogin.StartConnectGameService();
    }

    private static void EndChange()
    {
        ModelAds.PreloadAdGemBoutique();
        if (curScene == Scene.Spin)
            ModelAds.PreloadAdJetons();
        if (curScene is Scene.Roues or Scene.Menu)
            ModelAds.PreloadAdRoues();

        if (AutoUpdater.InstallAvailable)
            ComportementLogin.AndroidUpdateReadyToInstall(60);
        else if (AutoUpdater.UpdateAvailable)
            ComportementLogin.AndroidUpdateReadyToDownload(600);

        ChargementActu = null;
        PopUpManager.StopPreventPopup();
        MasqueOverlayTimeout().Forget();
        FPSCount.IsLoading = false;
        Runtime.RunInBackground = false;
        Screen.MaySleep = curScene == Scene.Menu;

        if (!ModelLastGagnant.AfficheGagnant)
            return;
        // Lowered before the review test, so in review mode the announcement is dropped rather
        // than kept for the next scene.
        ModelLastGagnant.AfficheGagnant = false;
        if (!ModelPrincipal.ModeReviewAny)
            LoginGagnants.AfficheGagnant(null);
    }

    /// <summary>
    /// The scene's number is the index into Vues, so both lists must keep the same order: Carte is
    /// 4 and loads "CarteNew". Loading starts with the call itself; the returned Wait only watches
    /// for its end.
    /// </summary>
    private static Wait Load(Scene scene)
    {
        SceneLoad load = Scenes.Load(Vues[(int)scene]);
        return Wait.Until(() => load.IsDone);
    }
}
