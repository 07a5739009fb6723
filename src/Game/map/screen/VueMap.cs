/*
 * Holds the screen's life cycle, its shared state and the tests that tell which part of the
 * journey is shown. OnViewAwake publishes Instance, PrepareVue frees or loads pictures, and
 * StartVue wires the controls and then either replays an unseen advance or shows the boat.
 * MajEtape brings the islands, road, treasure island and spin badge into line with a stop. The
 * static members forward to Instance and do nothing while no map exists. ModelTresor holds the
 * real progress, while EtapeTresor is what the map displays and may lag behind during an
 * animation.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The treasure road as one tall picture: 21 islands along a sea road, and the treasure island at the top.</summary>
[Template("Scenes/CarteNew")]
public sealed partial class VueMap : Abs_vue
{
    private const int IslandsTitle = 757;
    private const int TreasureIslandTitle = 758;

    private static int _etapeTresor = -1;

    private bool HasTuto;
    private bool CarteDestroyed;

    /// <summary>The island that the screen last centred on.</summary>
    private int IleActu;

    public static VueMap? Instance { get; private set; }
    public static bool HasInstance => Instance != null;
    public static bool AnimeDecouverteBombeur { get; private set; }

    /// <summary>The stop that the boat is shown at or, on the treasure island, the stage.</summary>
    public static int EtapeTresor
    {
        get => _etapeTresor;
        set
        {
            bool wasEnabled = BombeurEnabled;
            _etapeTresor = value;
            if (wasEnabled != BombeurEnabled)
                Instance?.OnResize();
        }
    }

    /// <summary>
    /// Decides in OnResize whether scrolling is limited to the treasure island or covers the road.
    /// </summary>
    public static bool BombeurEnabled => ModelTresor.etape_scenario >= EtapeScenario.Ile && !ForceNoBombeurs;

    /// <summary>The treasure island has been reached, but its discovery is still to be shown.</summary>
    public static bool ForceNoBombeurs => !AnimeDecouverteBombeur && JustReachedTreasureIsland && HasUnseenAdvance;

    /// <summary>
    /// Falls back to the zero vector when no map exists, so TutoMap can ask at any time.
    /// </summary>
    public static Vector3 PositionMainTuto => Instance?.Iles[0].Node.Position ?? default;

    private static bool AmongIslands => ModelTresor.etape_scenario == EtapeScenario.Monde;
    private static bool PastIslands => ModelTresor.etape_scenario > EtapeScenario.Monde;

    private static bool JustReachedTreasureIsland =>
        ModelTresor.etape_scenario == EtapeScenario.Ile && ModelTresor.num_etape_scenario == 0;

    /// <summary>
    /// Progress the player has made but not yet watched: 4 validated against 5 reached is unseen, 5
    /// against 5 is not. A validated value of 0 never counts.
    /// </summary>
    private static bool HasUnseenAdvance =>
        PreferencesJoueur.EtapeMondeValidee >= 1 && PreferencesJoueur.EtapeMondeValidee < ModelTresor.num_etape_tresor;

    /// <summary>The map does not react to the level HUD.</summary>
    public static void AfficheHUD() { }

    public static void MasquerHUD() { }

    public static void DisableMenu() => Instance?.boutonMenu.Hide();

    public static void EnableMenu() => Instance?.boutonMenu.Show();

    public static void DoMajEtape() => DoMajEtape(perso: true);

    public static void DoMajEtape(bool perso) => Instance?.MajEtape(EtapeTresor, anim: true, perso);

    public override void OnViewAwake()
    {
        Instance = this;
        // Writes the field directly, as the OnResize below runs in any case.
        _etapeTresor = ModelTresor.num_etape_scenario;
        OnResize();
    }

    public override IEnumerator<Wait> PrepareVue()
    {
        // When the discovery is still to be shown the islands must survive, because StartVue zooms
        // on the last of them.
        if (PastIslands && !ForceNoBombeurs)
        {
            // Tells MajEtape to leave the destroyed islands alone.
            CarteDestroyed = true;
            foreach (Node part in CanBeDestroyedApresDecouverteIle)
                part.Destroy();
            yield return Wait.Frame;
            Atlases.ReleaseUnused();
            yield return Wait.Frame;
        }

        LoadingDone = false;
        if (PastIslands)
        {
            treasureIsland.ChargerImagesBombeurs();
            // PicturesLoaded also refreshes LoadingProgress, so polling it each frame keeps the
            // progress moving.
            while (!PicturesLoaded())
                yield return Wait.Frame;
        }
        LoadingDone = true;
    }

    public override void StartVue()
    {
        Init();
        Header.MajEtapes(false);
        Header.SetBoutonCadeauAction(OnClickCadeau);
        Header.SetTitre(ModelTexte.GetTexte(AmongIslands ? IslandsTitle : TreasureIslandTitle));

        // Among the islands this needs a stop of at least 1, so that the one before it exists.
        if (HasUnseenAdvance && (JustReachedTreasureIsland || (!PastIslands && ModelTresor.num_etape_scenario >= 1)))
        {
            // The island to reopen is the one before the stop reached: stop 5 gives 4, and past
            // the islands 21 - 1 gives 20, the last one.
            int paid = (PastIslands ? Iles.Count : EtapeTresor) - 1;
            ScrollToEtape(paid, 0);
            ZoomIle(paid).Forget();
        }
        else
            AfficherBateau();

        if (AmongIslands && ModelTresor.num_etape_scenario == 0)
            StartTutorial();
        else
            Tuto.Node.Destroy();
        SFXMapManager.PlayAmbiance();
    }

    public void Init()
    {
        (scroller.ScrollableX, scroller.ScrollableAll) = (false, false);
        scroller.SetScrollPositionX(0.5f);
        scroller.StopScroll += OnScroll;
        scroller.StartStopScroll += OnScroll;
        // Together with the two events above, this has the badge checked while the picture is
        // dragged, set by code or springing back, and when it stops.
        scroller.OnScrollY = scroller.OnSetScrollY = scroller.OnSpring = OnScroll;

        foreach (var (i, island) in Iles.Index())
            (island.ID, island.actionID) = (i, OnClicIle);

        IleActu = ModelTresor.num_etape_scenario;
        // The flag is static, so it is cleared here lest an earlier discovery count for this
        // visit.
        AnimeDecouverteBombeur = false;
        OverlayZoomIle.SetActive(false);
        boutonMenu.SetOnMenuClick(OnClickMenu);
        boutonMenu.ModeMenuDirect();
        BoutonSpin.action = ChangeSceneSpin;
        MajEtape(EtapeTresor, anim: false);
    }

    public void MajEtape(int etapeActu, bool anim, bool perso = true)
    {
        if (!CarteDestroyed)
        {
            // At stop 3, islands 0 to 3 are shown as visible. Past the islands the stop counts the
            // treasure island's stages instead, so the comparison is bypassed and they all are.
            foreach (var (i, island) in Iles.Index())
                island.SetVisible(etapeActu >= i || PastIslands, anim);
            if (perso)
                MajVignettePerso();
        }
        mapPath.SetEtape(PastIslands ? MapPath.RoadEnded : etapeActu);
        treasureIsland.SetEtape();
        NotifSpin.SetNB(ModelJoueur.jetons >= ParamSpin.MAX_JETONS || ModelEchangesJetons.HasJetonsNotif ? 1 : 0);
    }

    public void MajVignettePerso()
    {
        // A stop outside the list gives null and shows nothing.
        if (AmongIslands)
            Iles.ElementAtOrDefault(ModelTresor.num_etape_scenario)
                ?.AfficheVignette(IleActu + 1, VignettePerso.Inviting);
    }

    public void HideVignettePerso() => Iles.ForEach(island => island.MasquerVignette());

    public void OnClickMenu() => ChangeSceneBack();

    protected override void OnDestroy()
    {
        // A newer map may already have taken Instance in its OnViewAwake; its state must then be
        // left as it is.
        if (Instance == this)
            (Instance, AnimeDecouverteBombeur) = (null, false);
    }

    private bool PicturesLoaded()
    {
        LoadingProgress = ControllerChargement.ChargerImagesBombeurProgress;
        return ControllerChargement.ChargerImagesBombeurDone;
    }

    private void StartTutorial()
    {
        // Set before ResetPastilleCadeaux, which reads PastilleHided to leave the badge's scale
        // alone. HasTuto also makes OnScroll return early, so the badge is not planted meanwhile.
        HasTuto = PastilleHided = true;
        Tuto.Init().Forget();
        ResetPastilleCadeaux();
        Header.HidePastille();
        Iles[0].PreventShowFleche();
        BoutonSprite.AutoriseClicOn(Iles[0]);
        scroller.Enabled = false;
    }

    /// <summary>
    /// Gives back scrolling and clicks when the first island is pressed. HasTuto and PastilleHided
    /// stay set until CloseIle, so the badge returns only after that island closes.
    /// </summary>
    private void EndTutorial()
    {
        PreferencesJoueur.TutoMapOK = true;
        scroller.Enabled = true;
        Iles[0].StopPreventShowFleche();
        Tuto.Hide();
        BoutonSprite.ClearAutoriseClic();
    }
}
