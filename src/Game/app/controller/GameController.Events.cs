/*
 * Answers what the platform reports: the back button, focus and pause changes, quitting, low
 * memory, a new window size and a new quality level. Focus and pause changes only save the
 * preferences, while quitting first sends the parked work. StartUp subscribes the memory and size
 * handlers, and OnCreate the quit and quality ones. previousRatio is shared with DoDeco, which
 * sets it back to zero.
 */
namespace MarvoZindo.Game.App;

public sealed partial class GameController
{
    private const int QuitTitle = 68;
    private const int QuitQuestion = 69;
    private const int QuitYes = 70;
    private const int QuitNo = 71;
    private const float MemoryWarningInterval = 5;
    private const float SmallestRatioChange = 0.03f;

    private static double lastMemoryWarning;
    private static float previousRatio;

    protected override void OnUpdate()
    {
        if (Input.BackPressed && curScene == Scene.Menu)
            NativeDialogs.AfficheDialogueOuiNon(
                ModelTexte.GetTexte(QuitTitle),
                ModelTexte.GetTexte(QuitQuestion),
                ModelTexte.GetTexte(QuitYes),
                ModelTexte.GetTexte(QuitNo),
                Runtime.Quit,
                null,
                forceAffichage: true
            );
    }

    protected override void OnFocus(bool focused) => PreferencesJoueur.Save();

    protected override void OnPause(bool paused) => PreferencesJoueur.Save();

    protected override void OnQuit() => ForceSendSauveBeforeQuit();

    /// <summary>
    /// Hooked to Runtime.WantsToQuit and also called by OnQuit, so it has to bear running twice for
    /// one exit.
    /// </summary>
    private static bool ForceSendSauveBeforeQuit()
    {
        ControllerExternalData.IsAppPaused = true;
        SendParkedWork();
        PreferencesJoueur.Save();
        ClearDynamicFontAssets();
        return true;
    }

    private static void SendParkedWork()
    {
        ActionsZindo.SendSauveWaiting();
        ActionsTresor.ForceCallAvancerIleEnAttente();
    }

    private static void OnLowMemory()
    {
        double elapsed = Clock.RealTime - lastMemoryWarning;
        Hey.LogError("Memory warning recu, tentative de libération de la mémoire ", elapsed);
        // Measured from the last warning acted upon: after one at 0 s, a warning at 3 s is only
        // logged, and one at 6 s frees memory again.
        if (elapsed < MemoryWarningInterval)
            return;

        lastMemoryWarning = Clock.RealTime;
        PopUpManager.ReleaseResources();
        ControllerChargement.ClearAllLoadedImages();
        Atlases.ReleaseUnused();
        CollectMemory();
    }

    private static void OnResolutionChange(Vector2 size)
    {
        PopUpManager.OnResize();
        NotifAttaque.OnResize();
        float ratio = size.X / size.Y;
        // Compared with the last accepted ratio, so small steps add up: from 1.78, a change to
        // 1.80 is ignored, but a further one to 1.82 counts.
        if (Math.Abs(ratio - previousRatio) < SmallestRatioChange)
            return;

        previousRatio = ratio;
        if (curVue?.OnResize() == true)
            VueBoutiqueGems.OnResize();
        else if (curScene != Scene.Loading)
            ResetGame();
    }

    private static void OnQualityChange() => curVue?.SetQuality(FPSCount.QualitySettingsActu);
}
