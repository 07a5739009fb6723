namespace MarvoZindo.Game.Spin;

/// <summary>The slot machine: tokens buy spins, which win gold for chests, gems, rum, shields and attacks.</summary>
[Template("Scenes/Spin")]
public sealed partial class vue_Spin : Abs_vue
{
    private const int BoatText = 31;
    private const int CollectionsText = 32;
    private const int ExchangesText = 33;
    private const int OpenChestText = 34;
    private const int AutoSpinHint = 617;
    private const float overlayAlpha = 0.6f;
    private const float LeaveY = -0.5f;

    /// <summary>What the header's entries keep between them and the screen's side.</summary>
    private const float EdgeAir = 0.05f;

    /// <summary>How far under its centre the leave button answers a tap.</summary>
    private const float LeaveReach = 0.425f;

    public static vue_Spin? Instance { get; private set; }
    public static bool HasInstance => Instance != null;

    public static void AfficheHUD() => Instance?.HUD.Open(false);

    public static void MasquerHUD() => Instance?.HUD.Close();

    public override void OnViewAwake()
    {
        Instance = this;
        OnResize();
        Init();
    }

    public override void StartVue() => VerifierEchanges(startvue: true);

    public override void MajGOLD() => UpdateVue();

    public override void UpdateVue()
    {
        if (IsModeAttaque || Spinning)
            return;
        MajBoucliers();
        NommerCoinDuPlateau();
        UpdateTextJetons();
        // A popup that closes over the open drawer may have changed the balances it shows.
        HUD.UpdateHUD();
        txtJetonsEnPlusQuiClignotte.Enabled = ModelJoueur.jetons > ParamSpin.MAX_JETONS;
        if (!txtJetonsEnPlusQuiClignotte.Enabled)
            TxtNextJetons.Color = Color.White;
        TxtGoldTotal.Text = TxtGoldTotalAttaque.Text = ModelSpin.pieces_or.ToSpacedString();
        MajMultiplicateur(Math.Max(multiplicateurActuel, 1), fromClic: false);
        MajEchanges();
        MajCollections();
        for (int pirate = 0; pirate < PirateCount; pirate++)
            SetGainPirate(pirate, GoldOf(pirate));
        MajHeader();
        BoutonAdsToken.SetActive(ModelAds.MustAfficheAdsJeton);
    }

    public override bool OnResize()
    {
        float width = ResolutionUtils.SpriteViewWidth;
        float top = ResolutionUtils.SpriteTopSafe;
        float ratio = width / 5.75f;
        float scale = MathF.Min(ratio, 1);

        GroupeSpin.SetScale(scale);
        GroupeSpin.LocalY = ScreenFoot + ShrinkLine * (1 - scale);
        MajHintAutoSpin();
        HeaderContent.Scaled(scale).LocalY = EntriesY * (1 - scale);
        // Where the view is narrower than the header, the row of entries shrinks a little more than the rest, so
        // that the outer entry and its badge stay inside the screen at the top of their pulse.
        Entrees.SetScale(MathF.Min(1, (width / 2 - EdgeAir) / (scale * EntriesReach)));
        float trayScale = scale > 0.75f && ResolutionUtils.SafeZoneTop > 0 ? 0.75f : scale;
        ParentBouclier.SetScale(trayScale);
        (ParentBouclier.LocalX, ParentBouclier.Y) = (0.8f - width / 2, top - 0.5f);
        NommerCoinDuPlateau();
        // The HUD's offer badges share the top corners: they stand under the tray's caption and the leave button,
        // which they would hide, and under the chest's ribbon where the corner beside the ribbon is too narrow for them.
        Rect ribbon = RibbonSign.Sprite!.Quad;
        HUD.KeepPromosUnder(
            new(
                top - 0.5f - TrayCaptionReach * trayScale,
                top + LeaveY - LeaveReach,
                ribbon.Right * scale,
                top + HeaderContent.LocalY + (RibbonY + ribbon.Bottom) * scale
            )
        );
        carnet.GestionScale();

        PositionBateauBase = 1.81f + (scale - 0.82f) / 0.18f * 0.58f;
        Ship.SetScale(0.7f * MathF.Min(ratio, 0.9f));
        Ship.LocalY = PositionBateauBase - (IsModeAttaque ? offsetYAttaque : 0);
        PlaceOverPirates();

        Header.Y = HeaderAffiche ? top : HeaderAway;
        BoutonClose.At(width / 2 - 0.5f, LeaveY);
        PlaceMainTuto();
        return true;
    }

    /// <summary>
    /// The shop's board, coming down with the gems and rum that a spin pays, hides the shield tray whole where it would
    /// meet it, rather than leave the tray's edges showing round it.
    /// </summary>
    private void NommerCoinDuPlateau()
    {
        Rect tray = SRFondBouclier.Painted.Transformed(SRFondBouclier.Node.Matrix);
        if (TxtBoucliers.PlainText.Length > 0)
            tray = tray.Union(TxtBoucliers.TextBounds.Transformed(TxtBoucliers.Node.Matrix));
        VueBoutiqueGems.SetZoneSousPlanche(tray);
    }

    protected override void OnUpdate() => CountDownToTokens();

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
        SetTimeout.Remove(AfficherHeader);
        VueBoutiqueGems.ResetFXGoldTarget();
        VueBoutiqueGems.ResetZoneSousPlanche();
    }

    private void Init()
    {
        BindButtons();
        TxtAutoSpin.Text = ModelTexte.GetTexte(AutoSpinHint);
        MajHintAutoSpin();
        TxtBoutonBateau.Text = ModelTexte.GetTexte(BoatText);
        Letter(BoutonOpenCoffre, TxtBtnOpenCoffre, OpenChestText);
        Letter(BoutonEchanges, TxtBoutonEchanges, ExchangesText);
        Letter(BoutonCollections, TxtBoutonCollections, CollectionsText);
        TxtAdsToken.Text = $"+{ModelAds.AdsRewardJeton}";
        Bateau.SetBateauSpinMoi();

        UpdateVue();
        GestionTuto();
        AfficherHeader();

        static void Letter(BoutonSprite button, Label label, int text) =>
            button.SetTextBouton(label, label.Text = ModelTexte.GetTexte(text), "BubCyrilic SDF Boutique_Prix");
    }

    private void BindButtons()
    {
        BoutonSpin.action = ClickBoutonSpin;
        BoutonSpin.LongPress = LongClickBoutonSpin;
        BoutonSpin.Pressed = BtnSpinPressed;
        BoutonSpin.Released = BtnSpinReleased;
        BoutonPlusJetons.action = WhenIdle(() => PasAssezJeton(ModelJoueur.jetons + 1));
        BoutonInfos.action = BoutonPlusDeGold.action = () => PasAssezGold(ModelSpin.pieces_or);
        BoutonBateau.action = WhenIdle(() => AfficheInfos(true).Forget());
        carnet.boutonClose.action = () => AfficheInfos(false).Forget();
        BoutonCollections.action = ChangeSceneCollections;
        BoutonEchanges.action = WhenIdle(BtnEchangesClicked);
        BoutonOpenCoffre.action = () => OuvrirCoffre().Forget();
        BoutonCoffre.action = OpenPopupCoffre;
        BoutonClose.action = WhenIdle(ChangeSceneZindo);
        BoutonAdsToken.action = () => PopUpManager.AffichePopup(PopUpManager.typePopUps.TokenAds);
        foreach (BoutonSprite target in Attaquer)
            target.actionID = LancerAttaque;
    }

    private Action WhenIdle(Action action) =>
        () =>
        {
            if (!Spinning)
                action();
        };

    private void DesactiverTousLesBoutonsSaufLeSpin()
    {
        BoutonPlusJetons.DesactiveBouton();
        BoutonInfos.DesactiveBouton();
        BoutonClose.DesactiveBouton();
        MasquerHeader();
    }

    private void ReactiverTousLesBoutons()
    {
        BoutonPlusJetons.ReactiveBouton();
        BoutonInfos.ReactiveBouton();
        BoutonClose.ReactiveBouton();
        SetTimeout.Add(AfficherHeader, 2);
    }

    /// <summary>Waits in real time, and says whether the screen is still there.</summary>
    private async Task<bool> Outlives(float seconds)
    {
        await Delay.RealSeconds(seconds);
        return IsAlive;
    }
}
