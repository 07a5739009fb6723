namespace MarvoZindo.Game.Spin;

public sealed partial class vue_Spin
{
    // The machine's foot stands a little above the screen's bottom, so that the hint under the spin button stays whole
    // while a spin lowers the machine.
    private const float ScreenFoot = -4.715f;

    // On a phone too narrow for its full size the machine shrinks about a line this high above its foot, so that its
    // lower stakes keep clear of the menu's toggle in the corner under them while a spin lowers the machine.
    private const float ShrinkLine = 1.05f;
    private const float ReelsY = 4;
    private const float SpinButtonScale = 0.34f;
    private const float HintY = 0.17f;
    private const float HintWidth = 3.9f;
    private const float HintHeight = 0.34f;

    /// <summary>How far the hint's pill reaches out past either end of its text.</summary>
    private const float HintMargin = 0.16f;

    /// <summary>
    /// How far in from the screen's right edge the HUD's toggle keeps clear, a little past its face: on a phone too
    /// narrow for the hint's full width, the hint's pill stops short of that, beside the toggle, and its text shrinks.
    /// </summary>
    private const float ToggleReach = 1.07f;

    private readonly Sprite[] iconsSlot = ReelSymbols.Sprites;
    private readonly Les3Slots slots = new();
    private readonly ParentSlotSpin slotSpin1 = new();
    private readonly ParentSlotSpin slotSpin2 = new();
    private readonly ParentSlotSpin slotSpin3 = new();
    private readonly ParentSlotSpin[] slotSpins;
    private readonly CarnetDeBord carnet = new();
    private readonly HUDZindo HUD = new(HUDZindo.TypeHUD.Spin);
    private readonly Plate overlay = Shadow().OnLayer(Layers.SurFX);
    private readonly Plate OverlayInfo = Shadow();
    private readonly Node Flying = Group().OnLayer(Layers.SurFX, 3);
    private readonly Node RegionSpin;
    private readonly Node GroupeSpin;
    private readonly Node ParentSpin;
    private readonly Node ParentMachine;
    private readonly Node ParentInfo;
    private readonly Node carnetTR;

    private readonly BoutonSprite BoutonSpin;
    private readonly Node ParentBoutonSpin;
    private readonly HitBox bcBoutonSpin = new(spinButtonBox.X, spinButtonBox.Y, spinButtonBox.Z);
    private readonly Label TxtXActu = Kit.Paragraph(Lettering.White, 60, 1.8f, 0.9f);
    private readonly Label TxtAutoSpin = Kit.Caption(21, HintWidth);
    private readonly SpriteView HintPill = new SpriteView("AtlasSpin/machine/hint").Sized(HintWidth, HintHeight);
    private readonly BoutonSprite BoutonXGauche;
    private readonly BoutonSprite BoutonXDroite;
    private readonly BoutonSprite BoutonXDroite2;
    private readonly Label TxtXGauche;
    private readonly Label TxtXDroite;
    private readonly Label TxtXDroite2;
    private readonly BoutonMultiplicateurSpin BoutonFXDroite;
    private readonly BoutonMultiplicateurSpin BoutonFXDroite2;

    private readonly Label TxtJetons = Kit.Caption(30, 1.8f);
    private readonly Label TxtNextJetons = Kit.Caption(21, 2.9f);
    private readonly TMPTextClignotant txtJetonsEnPlusQuiClignotte;
    private readonly GaugeBar JaugeSpin;
    private readonly BoutonSprite BoutonPlusJetons = PlusButton("MoreTokens");
    private readonly BoutonSprite BoutonAdsToken;
    private readonly Label TxtAdsToken = Kit.Caption(22, 0.8f);
    private readonly Label nbJetonPlus = Kit.Amount(20, 0.8f);
    private readonly Node parentNbJetonPlus;

    private readonly Node ParentGold;
    private readonly Node IconGoldInGame = Group(Kit.Icon(Icons.Gold, 0.66f)).ShownAt(InGameCoinScale);
    private readonly Effect FXGoldInGame = SpinEffects.Combo(1);
    private readonly Label TxtGoldTotal = Kit.Caption(29, 1.7f);
    private readonly GaugeBar JaugeRemplissageInGame;
    private readonly Node EffetJaugeInGameComplete = Group(Kit.Halo(1.7f), Kit.Sparkles(1, 0.9f));
    private readonly BoutonSprite BoutonInfos = PlusButton("MoreGoldInGame");
    private readonly ScaleUpAndDown[] CoffresInGame =
    [
        .. ChestPictures.Select(chest => new ScaleUpAndDown(1, 1.18f, 0.6f).With(Kit.Icon(chest, 1.15f))),
    ];

    public vue_Spin()
    {
        slotSpins = [slotSpin1, slotSpin2, slotSpin3];
        GainPirate = [.. TextGainPirate.Zip(FxGainPirate, Purse)];
        txtJetonsEnPlusQuiClignotte = new(TxtNextJetons, Color.White, Fx.Gold, 0.4f, 0.4f);

        ParentGold = Group(
                Kit.Gauge(2.5f, out JaugeRemplissageInGame, 0.48f),
                TxtGoldTotal,
                Group(IconGoldInGame, FXGoldInGame).At(-1.25f, 0),
                Group(EffetJaugeInGameComplete).With(CoffresInGame).At(1.5f, 0.08f),
                BoutonInfos.At(-1.88f, 0)
            )
            .At(0, 5.6f)
            .Scaled(0);

        Node tokens = Group(
                Kit.Gauge(2.36f, out JaugeSpin, 0.48f, "AtlasCommon/gauge/blue"),
                TxtJetons,
                Kit.Icon(Icons.Token, 0.68f).At(-1.18f, 0),
                BoutonPlusJetons.At(1.2f, 0),
                TxtNextJetons.At(0, -0.42f).Having(txtJetonsEnPlusQuiClignotte),
                parentNbJetonPlus = Group(nbJetonPlus).Scaled(0).OnLayer(Layers.SurFX, 4),
                // Reaches down to the foot of its caption.
                BoutonAdsToken = new BoutonSprite()
                    .Having(new HitBox(0.8f, 0.96f) { Center = new(0, -0.03f, 0) })
                    .Named("TokenVideo")
                    .With(Kit.Icon("AtlasCommon/icon/video", 0.66f).Floating(0.02f, 5), TxtAdsToken.At(0, -0.38f))
                    .At(-2.24f, -0.03f)
            )
            .At(0, 2.42f);

        ParentBoutonSpin = Group(
            Group(new SpriteView("AtlasSpin/machine/plunger"), TxtXActu.At(0, 0.23f)).Scaled(1 / SpinButtonScale)
        );
        BoutonSpin = new BoutonSprite { doFX = false, LongPressDelay = 0.6f }
            .Named("Spin")
            .Having(bcBoutonSpin, sgBoutonSpin)
            .With(
                RealSize("AtlasSpin/machine/socket"),
                Group(ParentBoutonSpin).Having(new RectClip(new Rect(-4, -1.75f, 4, 4))),
                RealSize("AtlasSpin/machine/collar")
            )
            .Scaled(SpinButtonScale)
            .At(0, 1.02f);

        ParentMachine = Group(
            new SpriteView("AtlasSpin/machine/cabinet"),
            new SpriteView("AtlasSpin/machine/plate").At(0, 2.26f),
            HintPill.At(0, HintY),
            slots.At(0, ReelsY),
            Bulbs().At(0, ReelsY),
            ParentGold,
            tokens,
            BoutonSpin,
            TxtAutoSpin.At(0, HintY),
            // The stakes stand clear of the spin button's socket, of each other, of the tokens' plate and its plus, of the
            // reels' frame and of the screen's edge, even at the top of their pulse, and above the corner where the
            // narrowest phone puts the menu's toggle while the machine is lowered.
            BoutonXGauche = StakeButton("LowerStake", Hue.Blue, out TxtXGauche).At(-2.08f, 1.39f),
            BoutonXDroite = RaiseButton("StakeX3", Hue.Green, out TxtXDroite, out BoutonFXDroite).At(2.08f, 1.39f),
            BoutonXDroite2 = RaiseButton("StakeX10", Hue.Orange, out TxtXDroite2, out BoutonFXDroite2).At(2.24f, 2.31f)
        );

        this.With(
            new SFXSpinManager(),
            Seascape().OnLayer(Layers.Fond),
            ParentBateau.With(Ship.With(Bateau.At(0, -1).Scaled(1.3f))),
            Group(
                    RegionSpin = Group(GroupeSpin = Group(ParentMachine).With(slotSpins).At(0, ScreenFoot))
                        .At(0, RegionRaised)
                )
                .At(0, -RegionLowered),
            ParentInfo = Group(
                    OverlayInfo,
                    Kit.Blocker().At(0, 0, -3),
                    carnetTR = Group(Group(carnet).At(0, -2.17f)).At(0, LogAway, -4)
                )
                .Hidden(),
            ParentSpin = Group(
                Group(GainPirate),
                LayOutHeader(),
                LayOutTray(),
                FxBouclier,
                FxDebrisPerdu,
                explosionBouclierPerdu,
                HUD
            ),
            LayOutAttack(),
            overlay,
            Flying,
            LayOutTutorial()
        );

        static SpriteView RealSize(Sprite sprite) => new SpriteView(sprite).Zoomed(1 / SpinButtonScale);
    }

    /// <summary>
    /// Fits the auto-spin hint to its text and to the room beside the HUD's toggle: its pill hugs the text, and shows
    /// only while there is one.
    /// </summary>
    private void MajHintAutoSpin()
    {
        float scale = GroupeSpin.Scale.X;
        float room = 2 * (ResolutionUtils.SpriteViewWidth / 2 - ToggleReach) / scale - 2 * HintMargin;
        TxtAutoSpin.Box = new(Math.Min(HintWidth, room), TxtAutoSpin.Box.Y);
        bool shown = TxtAutoSpin.Text != "";
        HintPill.SetActive(shown);
        if (shown)
            HintPill.Sized(TxtAutoSpin.RenderedSize.X + 2 * HintMargin, HintHeight);
    }

    private static Sprite[] ChestPictures =>
        ["AtlasCoffres/wood/shut", "AtlasCoffres/gold/shut", "AtlasCoffres/divine/shut"];

    private static Node FxGainPiece() => Group(Kit.Icon(Icons.Gold, 1));

    private static Label NbGainGold(string text) => Kit.Amount(46, 2.4f, text).Ordered(4);

    /// <summary>A dimmer that lets taps through.</summary>
    private static Plate Shadow() => new Plate(20, 20, Color.Hex(0x06122A)).Faded(0);

    private static BoutonSprite PlusButton(string name) =>
        Kit.RoundButton(Hue.Green, "AtlasCommon/icon/plus", 0.56f).Named(name);

    private static BoutonSprite StakeButton(string name, Hue hue, out Label label) =>
        Kit.Button(hue, 0.82f, 0.66f)
            .With(label = Kit.Caption(31, 0.66f).At(0, 0.03f))
            .Named(name)
            .ShownAt(0.3f)
            .Hidden();

    private static BoutonSprite RaiseButton(string name, Hue hue, out Label label, out BoutonMultiplicateurSpin effect)
    {
        Node shine = Group(Kit.Sparkles(0.9f, 0.7f, rate: 3));
        return StakeButton(name, hue, out label).With(shine).Having(effect = new(shine));
    }

    /// <summary>The lamps that chase each other round the reels.</summary>
    private static Node Bulbs()
    {
        Vector2[] half =
        [
            .. Enumerable.Range(0, 9).Select(i => new Vector2(-2.2f + 0.55f * i, 1.14f)),
            .. Enumerable.Range(0, 3).Select(i => new Vector2(2.42f, 0.6f - 0.6f * i)),
        ];
        Vector3[] places = [.. half.Concat(half.Select(place => -place)).Select(place => place.WithZ())];
        Element[] lit = [.. places.Select(place => new SpriteView("AtlasSpin/machine/bulb-lit").At(place))];
        Node lamps = Group(places.Select(place => new SpriteView("AtlasSpin/machine/bulb").At(place))).With(lit);
        return lamps.Having(new Chenillard(lit) { Divisor = 3, Speed = 0.16f });
    }

    private static Node Seascape() =>
        Group(
            new SpriteView("AtlasSpin/sea/bay").At(0, 1),
            new SpriteView("AtlasSpin/sea/clouds").At(0, 5.4f).Floating(0.08f, 0, 9),
            new SpriteView("AtlasSpin/sea/ripples").At(0, 0).Floating(0.06f, 0, 3.4f)
        );
}
