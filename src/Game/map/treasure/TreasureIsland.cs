/*
 * Keeps the island in step with the scenario model and runs the change from one stage to the next.
 * SetEtape copies the model's stage into the view, and ChargerImagesBombeurs fetches the pictures
 * of this stage and the next. Once the model has advanced, ChangeNextImage blows up the finished
 * stage's crate, swaps in the next pictures under a flash, and a second later SetIle moves the
 * stage map on and loads pictures again. The static methods reach the live island through Instance
 * and do nothing when there is none.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The treasure island: its picture and crates, and the seam between the map, the stage map and the dynamite board.</summary>
public sealed partial class TreasureIsland : Component
{
    private const int CaveTitle = 590;
    private const int CaveText = 591;
    private const int CaveButton = 592;

    /// <summary>Asks the stage map to redraw the stage that it is at.</summary>
    private const int SameStage = -999;

    /// <summary>
    /// Filled by LoadingImageDone and read at the peak of the flash, so loading must have finished
    /// before a stage change for the next pictures to appear.
    /// </summary>
    private Sprite? basNext;
    private Sprite? milieuNext;
    private Sprite? hautNext;
    /// <summary>
    /// Whether the cave was already reached at the last SetEtape; comparing it with the model later
    /// reveals that the cave has just opened.
    /// </summary>
    private bool HasCaverneOuverte;

    public static TreasureIsland? Instance { get; private set; }

    /// <summary>The stage shown: -1 before the island, and the crate count once all are blown up.</summary>
    public int EtapeActu { get; private set; } = -1;
    public int GetMaxEtape => CaisseAExploser.Length;

    private static bool CaveReached => ModelTresor.etape_scenario == EtapeScenario.Caverne;

    /// <summary>
    /// Reads the model afresh, whereas EtapeActu keeps the stage last applied to the view. With ten
    /// crates, the scenario steps after the island give 10, one past the last crate index.
    /// </summary>
    private int ModelStage =>
        ModelTresor.etape_scenario switch
        {
            < EtapeScenario.Ile => -1,
            EtapeScenario.Ile => ModelTresor.num_etape_scenario,
            _ => GetMaxEtape,
        };

    public static void ChangeNextImage() => Instance?.ChangerImage();

    public static void HideCurrentEtape() => Instance?.ScriptBombeurs.MasquerEtapeActu(Instance.ModelStage);

    public static void MasquerTableauBombeurs() => Instance?._MasquerTableauBombeurs();

    /// <summary>
    /// The stage map is told even about -1, since it stays visible while Parent is hidden.
    /// </summary>
    public void SetEtape()
    {
        (EtapeActu, HasCaverneOuverte) = (ModelStage, CaveReached);
        Parent.SetActive(EtapeActu >= 0);
        ScriptBombeurs.SetEtatActuel(EtapeActu);
    }

    public void ChargerImagesBombeurs() => ControllerChargement.ChargerImagesBombeur(LoadingImageDone);

    /// <summary>
    /// Clamped because the stage can lie outside the crates: -1 gives crate 0, and 10 gives crate
    /// 9.
    /// </summary>
    public Node CaisseExploTR(int etape) => CaisseAExploser[Math.Clamp(etape, 0, GetMaxEtape - 1)].Node;

    public float GetPositionEtape(int etape) => CaisseExploTR(etape).LocalY;

    public void PrepareAnimeApparition() => ScriptBombeurs.PrepareAnimeApparition();

    /// <summary>Returns how many milliseconds the clouds take to leave.</summary>
    public int DissiperNuages() => ScriptBombeurs.DissipationNuages();

    public Task AnimeApparition() => ScriptBombeurs.AnimeApparition();

    public Task AnimeApparitionSuite() => ScriptBombeurs.AnimeApparitionSuite();

    public void ShowNuages() => ScriptBombeurs.ShowNuages();

    public void HideNuages() => ScriptBombeurs.HideNuages();

    public void AfficherTableauBombeurs()
    {
        // Also serves as the shop's closing callback, which may come after the island has gone.
        if (IsAlive)
            StartRoutine(DoAfficherTableau());
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Clears the reference only if it is still this island, so a newer one that has taken the
    /// place is kept.
    /// </summary>
    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The map-piece popup shares these texts, and ends them with its price.</summary>
    private static string WithoutPrice(int text) => ModelTexte.GetTexte(text).Replace("{cout}", "").TrimEnd();

    private IEnumerator<Wait> DoAfficherTableau()
    {
        VueMap.DisableMenu();
        VueMap.DisableScroll();
        VueMap.MasquerHEADER();
        // The scroll is started first and given 0.3 seconds before the board covers the map.
        VueMap.ScrollToEtapeIle(GetPositionEtape(ModelTresor.num_etape_scenario));
        yield return Wait.Seconds(0.3f);

        ScriptBombeurs.HideFleche();
        TableauParent.SetActive(true);
        ScriptTableauBombeurs.ShowTableau(this);
        PopUpManager.DisplayRhumDispo(anim: true, onCloseBoutique: AfficherTableauBombeurs, delay: 0);
    }

    private void _MasquerTableauBombeurs()
    {
        VueMap.EnableMenu();
        VueMap.EnableScroll();
        VueMap.AfficheHEADER();
        GameController.UpdateView();
        PopUpManager.HideRhumDispo();
        // The stage has not changed, so the map is asked for a redraw instead of being given a
        // number.
        ScriptBombeurs.SetEtatActuel(SameStage);
    }

    private void ChangerImage()
    {
        const float flashTime = 0.35f;
        // The model must already have advanced, to at least 1, because the crate to blow up is
        // that of the stage just finished: on moving from 2 to 3, crate 2 is played.
        EtapeActu = ModelStage;
        ScriptBombeurs.MasquerEtapeActu(EtapeActu);
        TableauParent.SetActive(false);
        ExplosionsParent.SetActive(true);
        GameController.ShakeCamera(0.04f, flashTime);
        CaisseAExploser[EtapeActu - 1].Play(BlastClip);

        // Drops a fade left from an earlier flash before starting this one. The pictures change
        // when the plate is at its strongest, 0.35 seconds in, which masks the swap.
        OverlayExplosion.KillFades();
        OverlayExplosion
            .FadeTo(0.6f, flashTime)
            .Then(() =>
            {
                OverlayExplosion.FadeTo(0, 0.085f);
                ShowPictures(basNext, milieuNext, hautNext);
            });
        ReinitialiserTexteFinEtape();
        StartRoutine(SetIle());
    }

    private IEnumerator<Wait> SetIle()
    {
        // Outlasts both the blast and the flash. The swap has therefore read the next pictures
        // before the loading below replaces them.
        yield return Wait.Seconds(1);
        TableauParent.SetActive(false);
        TxtBravo.SetActive(false);
        Parcours.SetActive(true);
        ScriptBombeurs.ChangementEtape(EtapeActu, ChangementEtapeComplete);
        ExplosionsParent.SetActive(false);
        ChargerImagesBombeurs();
    }

    private void ChangementEtapeComplete()
    {
        // Offers the cave only on the change that opened it, and not in review mode; the overlay
        // is lifted in either case.
        if (CaveReached && !HasCaverneOuverte && !ModelPrincipal.ReviewMenu)
        {
            FilleBravo.AfficheFilleBravo(
                null,
                ModelTexte.GetTexte(CaveTitle),
                WithoutPrice(CaveText),
                WithoutPrice(CaveButton),
                Abs_vue.ChangeSceneCave
            );
        }
        ScreenLoader.HideOverlay("anime_fusion_finale");
    }

    private void ReinitialiserTexteFinEtape()
    {
        // Animations are stopped before the values are reset, or one still running would overwrite
        // them.
        TxtBravo.KillTweens();
        TxtBravo.KillFades();
        TxtBravo.Hidden().Scaled(0).Faded(0);
    }

    private void LoadingImageDone(
        Sprite? bas,
        Sprite? milieu,
        Sprite? haut,
        Sprite? nextBas,
        Sprite? nextMilieu,
        Sprite? nextHaut
    )
    {
        // The current pictures show at once, while the next ones are held back for the flash.
        ShowPictures(bas, milieu, haut);
        (basNext, milieuNext, hautNext) = (nextBas, nextMilieu, nextHaut);
    }

    private void ShowPictures(Sprite? bas, Sprite? milieu, Sprite? haut) =>
        (basSpriteR.Sprite, milieuSpriteR.Sprite, hautSpriteR.Sprite) = (bas, milieu, haut);
}
