/*
 * Drives the level screen from its creation to its teardown. OnViewAwake publishes the instance,
 * resets the shared flags and builds the view; PrepareVue holds the loading until the music is in;
 * StartVue opens the level, the coupon popup or the boat lesson. The game flags are static and
 * outlive the screen, so InitStatics clears them both on creation and on destruction. Progress
 * still to be saved is sent in OnBeforeExit.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Match3;

/// <summary>The level screen: the scenery, bars, banner and effects around the board. Its statics do nothing without one.</summary>
[Template("Scenes/Zindo")]
public sealed partial class vue_Zindo : Abs_vue
{
    private const float opacite = 0.4f;
    private const int BoatLessonDelay = 500;

    /// <summary>
    /// Set by the callback in PreloadMusics and polled by PrepareVue once a frame.
    /// </summary>
    private bool MusicLoadIsDone;

    /// <summary>The board may show its hint to an idle player.</summary>
    public bool aideActive { get; set; } = true;

    public static vue_Zindo? Instance { get; private set; }
    public static bool HasInstance { get; private set; }
    public static int[] MUSICS_TO_LOAD { get; } = [MusicManager.MUSIC_GAIN_TIRELIRE, MusicManager.MUSIC_VICTORY];

    public static bool PirateMode { get; set; }
    public static bool PirateModeStarted { get; set; }
    public static bool collecteCashMode { get; set; }
    public static float TRestePirateMode { get; set; }
    public static int LastRestePirateMode { get; set; }

    public static Node? IconeRhum => JaugeRoues.Instance?.IconeGainRhum;

    public static void MajDatasTop()
    {
        UpdateHUD();
        JaugeRoues.MajJauge();
    }

    public static void UpdateHUD() => Instance?.HudZindo.UpdateHUD();

    public static void SetNBRhum(int nb, bool fx) => Instance?.HudZindo.SetNBRhum(nb, fx);

    public override void OnViewAwake()
    {
        base.OnViewAwake();
        (Instance, HasInstance) = (this, true);
        TutoEnCours = recupeCoup = false;
        bool pastSlotLesson = ModelTresor.etape_scenario > 2 || ModelTresor.num_etape_scenario > 1;
        // A player past the slot lesson counts as having 3 wins, whatever is stored, which meets
        // the threshold of 2 in CheckTutoSpin.
        NbWin = pastSlotLesson ? WinsBeforeSlotLesson + 1 : PreferencesJoueur.NBWin;
        InitStatics();
        RememberProgress();
        FXWinParent.Text = GetTexte(779);
        // Instance has to be set by now: InitVue refreshes the HUD through a static method that
        // does nothing while it is null.
        InitVue();
    }

    public override IEnumerator<Wait> PrepareVue()
    {
        LoadingDone = false;
        PreloadMusics();
        while (!MusicLoadIsDone)
            yield return Wait.Frame;
        LoadingDone = true;
    }

    public override void StartVue()
    {
        base.StartVue();
        // The boat lesson replaces the normal start: no coupon, scenery change or contest check
        // follows.
        if (Tableau.IsBoatLessonDue)
        {
            SendToTheShipyard().Forget();
            return;
        }

        bool hasGauge = ModelZindo.zindo_niv >= ParamsZindo.TutoBateauNivMin;
        ScoreAvantBateau.SetActive(!hasGauge);
        ScoreEtJaugeApresBateau.SetActive(hasGauge);
        FxCaseHitjauge.InitPoule();
        // With a coupon to show, StartZindo runs only when its popup closes; the scenery and the
        // contest check below don't wait for that.
        if (ModelJoueur.CouponActif && !PreferencesJoueur.CouponVu)
            PopUpManager.AffichePopup(PopUpManager.typePopUps.Coupon, onclose: StartZindo);
        else
            SetDebutVue();
        SetFondNiveau();
        CheckFinConcours();
    }

    public override void OnBeforeExit()
    {
        if (GameController.IsDeco)
            return;
        // A waiting save is sent first; only without one does a contest gain force a new save.
        if (ActionsZindo.HasSauveEnAttente)
            ActionsZindo.SendSauveWaiting();
        else if (ModelZindo.delta_concours > 0)
            ActionsZindo.Sauve(force: true);
    }

    public override void OnPopupHide() => HudZindo.MajIconesNotifs();

    public override void UpdateVue() => MajDatasTop();

    public override void UpdateVueApresAchat()
    {
        base.UpdateVueApresAchat();
        BoutiqueMaj();
    }

    public override void BoutiqueMaj()
    {
        base.BoutiqueMaj();
        HudZindo.MajPromos();
    }

    public override void MajGOLD() => HudZindo.UpdateHUD();

    public override bool OnResize()
    {
        AdapteForScreen();
        return true;
    }

    public void InitTableau()
    {
        Hey.LogSTD("[Tableau] InitTableau", ModelZindo.zindo_niv);
        ClearStrip();
        UpdateNumTableau(false);
        // Not awaited, so code that runs after InitTableau must not count on a finished board.
        tableau.Init().Forget();
    }

    protected override void OnUpdate()
    {
        if (!PirateMode && !RachatCoupEnCours)
            BlinkLastMoves();
    }

    protected override void OnDestroy()
    {
        // A newer screen may have taken Instance already; the flags, pool and models are then its
        // own and must be left alone.
        if (Instance != this)
            return;
        (Instance, HasInstance) = (null, false);
        InitStatics();
        SetTimeout.Remove(HideInfobulle);
        ModelTableaux.ResetModelTableaux();
        FxCaseHitjauge.ClearPoule();
    }

    private static void InitStatics()
    {
        isWon = SequenceFinDePartie = HasToDoNextRound = IsInNext = isCleTombe = false;
        PirateMode = PirateModeStarted = collecteCashMode = HasPopupConcours = infoAffiche = false;
        TRestePirateMode = tStartInfobulle = LastRestePirateMode = 0;
    }

    private void InitVue()
    {
        AdapteForScreen();
        InitTableau();
        SetTableauOut(false);
        MajDatasTop();
        InitActionsInfobulles();
        FondZindoParcours.Alpha = 0.69f;
        JaugeTR.ScaleY = 0;
        InitZindoNormal();
        gestionRoueSpin.MajEtatRoue();
    }

    private void InitZindoNormal()
    {
        ZoneBasse.SetActive(true);
        ParentSpin.SetActive(true);
        ParentObjectifs.SetActive(true);
    }

    private void PreloadMusics()
    {
        (LoadingProgress, MusicLoadIsDone) = (0, false);
        // The flag is lowered before this call, so a callback that comes at once isn't
        // overwritten. A background without a tune adds nothing, and only the two fixed musics
        // load.
        MusicManager.PreloadMusics(
            [.. MUSICS_TO_LOAD, .. LevelMusicOf(ModelTableaux.FondNiveau)],
            progress => LoadingProgress = progress,
            () => (LoadingProgress, MusicLoadIsDone) = (1, true)
        );
    }

    private async Task SendToTheShipyard()
    {
        await AsyncUtils.Delay(BoatLessonDelay);
        // The screen may have been destroyed during the delay.
        if (IsAlive)
            tableau.ShowBoatLesson();
    }
}
