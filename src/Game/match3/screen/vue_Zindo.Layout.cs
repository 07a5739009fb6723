/*
 * Builds the screen's tree of nodes once, in the constructor. Parts that need no parent are made
 * by the field initialisers; the groups are stored in their fields while the nested call to With
 * is evaluated, with LevelPlaque, MovesBox and Padlock supplying the larger pieces. Nesting
 * decides what moves, scales and hides together, and OnLayer decides what covers what, so moving a
 * node to another group changes both. Widths that depend on the view are set later by
 * AdapteForScreen, which calls FitStrip for the top bar.
 */
namespace MarvoZindo.Game.Match3;

public sealed partial class vue_Zindo
{
    /// <summary>
    /// These names link the clips built in Padlock to the code that plays them through ClefAnim.
    /// </summary>
    private const string PadlockArrives = "Arrivee";
    private const string KeyTurns = "RentrerClef";
    /// <summary>
    /// Shared by the button's touch area, its panel and FitStrip, so the box and the strip beside
    /// it stay aligned.
    /// </summary>
    private const float MovesBoxWidth = 1.45f;
    private const float StripHeight = 1.3f;
    private const float StripMargin = 0.08f;

    // Above the board's veil and doors, under the screen's own overlay.
    private const int BarOrder = 4;

    /// <summary>
    /// Starts fully transparent, so the two large plates that use it darken nothing until their
    /// alpha is raised.
    /// </summary>
    private static readonly Color Dusk = Color.Hex(0x06122A).WithAlpha(0);

    private readonly Node ParentFondNiveau;
    /// <summary>
    /// One background for each entry of Zooms, in the same order, so an index into one fits the
    /// other.
    /// </summary>
    private readonly Node[] FondNiveaux = [.. Enumerable.Range(0, Zooms.Length).Select(Background)];

    private readonly Node Bas;
    private readonly Node ParentZindo;
    private readonly Node ParentTableauZindo;
    private readonly Tableau tableau = new();
    /// <summary>
    /// Empty nodes that mark the space for the board; AdapteForScreen measures between them. With
    /// ZoneBasse at -4.75 the lower mark stands at -3.85, which leaves 5.9 up to 2.05, and
    /// sizeTableauY is 5.9, so the height allows a scale of exactly 1.
    /// </summary>
    private readonly Node MarqueurHaut = Group().At(0, 2.05f);
    private readonly Node MarqueurBas = Group().At(0, 0.9f);

    private readonly Node ZoneBasse;
    private readonly Node BoutonParcours;
    private readonly SpriteView FondZindoParcours = Kit.Pill(2.2f, 0.74f);
    private readonly Node HautZoneHUD;
    private readonly BoutonSprite BoutonInfoNiv = Kit.Hotspot(2.4f, 0.8f).Named("LevelInfo");
    /// <summary>
    /// Created switched off, like the other sort groups here, so the plaque keeps the bar's own
    /// order until the group is enabled.
    /// </summary>
    private readonly SortGroup SortingGroupBoutonInfoNiv = new() { Enabled = false };
    private readonly Label txtNumTableau = Kit.Caption(30, 1.42f);
    private readonly Label txtNumSecure = Kit.Amount(21, 1.42f);
    private readonly Label txtNumChapters = Kit.Amount(23, 1.6f);
    private readonly Node ParentSecure;
    private readonly Node positionAncre = Group(Kit.Icon("AtlasZindoEcran/badge/anchor", 0.8f));

    private readonly Node Haut;
    private readonly Node HautZoneSpin;
    private readonly Node ParentSpin;
    private readonly Node ScoreAvantBateau;
    private readonly Node ScoreEtJaugeApresBateau;
    private readonly GestionsRouesSpin gestionRoueSpin;
    private readonly HUDZindo HudZindo;

    private readonly Node HautZoneObjectif;
    private readonly Node ZoneObjectifCoup;
    private readonly SortGroup zoneObjectifs = new(Layers.SurPopUp) { Enabled = false };
    private readonly Node ParentObjectifs;
    private readonly SortGroup objectifSortingGroup = new(Layers.SurFX) { Enabled = false };
    /// <summary>
    /// The width of 4 is only a start; FitStrip sizes the panel to the view.
    /// </summary>
    private readonly SpriteView stripPanel = Kit.Panel(4, StripHeight);
    private readonly Node MarqueurGaucheObjectif;
    private readonly Node Parentitemobj = Group();
    private readonly SpriteView flecheObjectif = new SpriteView("AtlasZindoEcran/badge/arrow").Hidden();
    private readonly Emitter AnimGainNote = ScreenEffects.Notes();
    private readonly InfosObjectifs infosObjectifs = new(tooltip: false);
    private readonly Node conteneurItemObjectifMove = Group();

    private readonly BoutonSprite BoutonInfoCoups = Kit.Hotspot(MovesBoxWidth, StripHeight).Named("MovesInfo");
    private readonly SortGroup SortingGroupBoutonInfoCoups = new() { Enabled = false };
    private readonly Label txtMoves = Kit.Amount(62, 1.1f).ShownAt(MovesScale);
    private readonly Label txtMove = Kit.Caption(21, 1);
    /// <summary>
    /// The plate is 1 high and raised by half of that, so its lower edge lies on the node's origin
    /// and a vertical scale fills it from the bottom up.
    /// </summary>
    private readonly Node JaugeTR = Group(new Plate(1.3f, 1, Color.Hex(0x1B5299)).At(0, 0.5f));
    private readonly Node JaugeLiquide = Group(
        new SpriteView("AtlasZindoEcran/fx/swell").At(0, -0.1f).Floating(0.015f, 3)
    );
    private readonly SpriteView GlowBlancCoup = Kit.Icon("AtlasFXCommons/glow", 2.4f).Faded(0);
    private readonly Emitter FXElectrique = ScreenEffects.Arcs().Hidden();
    private readonly Node fxJaugeFin = Kit.Halo(2.6f, Color.Hex(0x63CCFF)).Hidden();
    private readonly Node AnimCoups = Group(Kit.Halo(5, Color.Hex(0x63CCFF)), ScreenEffects.Arcs().Scaled(2));
    private readonly Label NbPointCoup = Kit.Amount(190, 4).ShownAt(0.2f);

    private readonly Plate OverlayTirelire = new(40, 40, Dusk);
    private readonly Node ParentCadenasEtClef;
    /// <summary>
    /// Three keys built with 1, 0.5 and 0.25. Padlock adds the weakest first, so the full one comes
    /// last, and its clips drive the picture of this one alone.
    /// </summary>
    private readonly CleAnime ParentClef = new(1);
    private readonly CleAnime ParentClefPersistence1 = new(0.5f);
    private readonly CleAnime ParentClefPersistence2 = new(0.25f);
    private readonly ClipPlayer ClefAnim;
    private readonly Emitter FXExplosionSerrure = ScreenEffects.Stars(40, 8, 0.5f);
    private readonly Emitter ParticulesNiveau = Kit.Sparkles(5.5f, 5.5f, rate: 22).Hidden();

    private readonly AnimTexteAppartitionEtRepartEnHaut FXWinParent = new();
    private readonly AnimTexteAppartitionEtRepartEnBas FXDefaiteRetourNivSecu = new();
    private readonly SpriteView canvas = new("AtlasZindoEcran/fx/alarm");
    private readonly BeerSplash BiereAnim = new();
    private readonly Node parenttxtVictoireDefaite;
    private readonly Label txtVictoireDefaite = Kit.Caption(88, 4.7f);

    private readonly Node ParentNiveau;
    private readonly ChangementNiveau ChangementNiveau = new();
    /// <summary>
    /// Sits in the HUD group at order 200, so it can cover the stage while the banner code swaps
    /// what lies behind it.
    /// </summary>
    private readonly SpriteView cochonBlanc = new("AtlasZindoEcran/fx/flash");
    private readonly Node ParentNivSafe;
    private readonly Label NumSafeTxt = Kit.Amount(44, 1.1f);
    private readonly Emitter FXNivSafe = ScreenEffects.Stars(22, 4, 0.3f);

    private readonly Node ParentInfobulle;
    private readonly Plate FondInfobulle = new(40, 40, Dusk);
    private readonly Label TexteInfobulle = Kit.Paragraph(Lettering.White, 36, 4.8f, 2.2f).Faded(0);
    private readonly InfosObjectifs InfobulleObjectif = new(tooltip: true);
    /// <summary>
    /// At 40 by 40, the same size as the plate behind the tooltip, it takes a tap well beyond the
    /// text; its order puts it above the tooltip's other parts.
    /// </summary>
    private readonly BoutonSprite BoutonCloseInfo = Kit.Hotspot(40, 40).Named("CloseInfo").Hidden();
    private readonly Tuto tuto = new Tuto().Hidden();

    public vue_Zindo()
    {
        // The board keeps a reference to the gauge, and AdapteForScreen scales the gauge through
        // it. The label txtScorePreBateau is hung outside the gauge in the tree below, so scaling
        // or hiding the gauge leaves that label alone.
        var jauge = new JaugeRoues();
        tableau.targetFxJauge = jauge;
        // The HUD and the wheels must exist before the tree is built, since the call below places
        // them in it.
        HudZindo = new HUDZindo(HUDZindo.TypeHUD.Zindo);
        gestionRoueSpin = new GestionsRouesSpin();

        // Arguments are evaluated in order, so a group's field is null until its own line has run.
        // MoveZindo brings ParentSpin, Bas and ParentFondNiveau back to height 0 when the HUD
        // closes, which is why their children carry the heights, such as 3.9 for the gauge: a
        // height given to those groups would be lost. ZoneObjectifCoup starts at
        // PosObjectifHUDClose, its own resting height. The padlock lies inside ParentZindo, so it
        // scales with the board though it draws on a higher layer.
        this.With(
            new SFXZindoManager(),
            ParentFondNiveau = Group(FondNiveaux).OnLayer(Layers.Fond),
            MarqueurHaut,
            Bas = Group(
                ParentZindo = Group(
                    ParentTableauZindo = Group(tableau),
                    Group(ParticulesNiveau, ParentCadenasEtClef = Padlock(out ClefAnim), FXExplosionSerrure)
                        .OnLayer(Layers.SurFX, 600)
                ),
                ZoneBasse = Group(
                        MarqueurBas,
                        BoutonParcours = Group(HautZoneHUD = LevelPlaque(out ParentSecure)).At(0, 0.45f)
                    )
                    .OnLayer(Layers.Front, BarOrder)
            ),
            Haut = Group(
                    HautZoneSpin = Group(
                        ParentSpin = Group(
                            ScoreAvantBateau = Group(jauge.txtScorePreBateau.At(0, 3.75f)),
                            ScoreEtJaugeApresBateau = Group(jauge.At(0, 3.9f)),
                            gestionRoueSpin.At(0, 4.05f)
                        )
                    ),
                    HautZoneObjectif = Group(
                        ZoneObjectifCoup = Group(
                                ParentObjectifs = Group(
                                        stripPanel,
                                        MarqueurGaucheObjectif = Group(Parentitemobj, flecheObjectif),
                                        AnimGainNote
                                    )
                                    .Having(objectifSortingGroup),
                                MovesBox()
                            )
                            .At(0, PosObjectifHUDClose)
                            .Having(zoneObjectifs)
                    )
                )
                .OnLayer(Layers.Front, BarOrder),
            OverlayTirelire.OnLayer(Layers.Front, 8),
            ParentNiveau = Group(ChangementNiveau.Hidden()).OnLayer(Layers.Front, 20),
            Group(BiereAnim, AnimCoups.At(0, -0.75f).Hidden()).OnLayer(Layers.SurFX, 4),
            NbPointCoup.OnLayer(Layers.SurFX, 6).Hidden(),
            HudZindo,
            CashModeLayers(),
            ParentPieces,
            rumReward,
            Group(
                    infosObjectifs.At(0, 0.3f),
                    conteneurItemObjectifMove,
                    parenttxtVictoireDefaite = Group(txtVictoireDefaite).Hidden(),
                    FXWinParent.Hidden(),
                    canvas.At(0, 1).Having(new ClipPlayer(Throb(canvas))).Hidden(),
                    FXDefaiteRetourNivSecu.Hidden(),
                    ParentNivSafe = Group(
                            Kit.Halo(2.6f),
                            Kit.Icon("AtlasZindoEcran/badge/anchor", 1.3f),
                            NumSafeTxt.At(0, -0.55f)
                        )
                        .Hidden(),
                    FXNivSafe,
                    cochonBlanc.At(0, 1).Hidden()
                )
                .OnLayer(Layers.HUD, 200),
            ParentInfobulle = Group(
                    FondInfobulle,
                    TexteInfobulle,
                    InfobulleObjectif.At(0, TooltipY),
                    BoutonCloseInfo.Ordered(TooltipOrder + 2)
                )
                .OnLayer(Layers.HUD, TooltipOrder)
                .Hidden(),
            tuto
        );
    }

    /// <summary>
    /// Two pulses, peaking at 0.2 s and 1.1 s. The alpha is 0 at both ends, so repeats join without
    /// a jump.
    /// </summary>
    private static Clip Throb(Element glow) =>
        new Clip("Throb", 1.85f).Alpha(glow, (0, 0), (0.2f, 1), (0.65f, 0.45f), (1.1f, 1), (1.85f, 0));

    /// <summary>
    /// The safe level and the chapter number share one spot, so only one may show at a time: the
    /// chapter starts hidden and ShowSafeLevel swaps them. The anchor at the left is where
    /// SendNivSafe lands its badge. The group comes back through an out parameter because only the
    /// constructor may write the readonly field.
    /// </summary>
    private Node LevelPlaque(out Node safeLevel) =>
        Group(
            BoutonInfoNiv
                .Having(SortingGroupBoutonInfoNiv)
                .With(
                    FondZindoParcours.At(0.1f, 0),
                    txtNumTableau.At(0.27f, 0.14f),
                    safeLevel = Group(txtNumSecure).At(0.27f, -0.17f),
                    txtNumChapters.At(0.27f, -0.17f).Hidden(),
                    positionAncre.At(-0.8f, 0)
                )
        );

    /// <summary>
    /// The liquid's group starts at -0.4 and is scaled to 0.8 in height, so a full plate spans -0.4
    /// to 0.4, exactly the clip's height; the swell above it is cut off at the rim.
    /// </summary>
    private BoutonSprite MovesBox() =>
        BoutonInfoCoups
            .Having(SortingGroupBoutonInfoCoups)
            .With(
                fxJaugeFin,
                Kit.NavyPanel(MovesBoxWidth, StripHeight),
                Group(Group(JaugeTR, JaugeLiquide).At(0, -0.4f).Scaled(1, 0.8f)).Having(new RectClip(0.98f, 0.8f)),
                txtMove.At(0, 0.3f),
                txtMoves.At(0, -0.12f),
                GlowBlancCoup,
                FXElectrique
            );

    private Node Padlock(out ClipPlayer player)
    {
        var shackle = new SpriteView("AtlasZindoEcran/lock/shackle");
        Node padlock = Group(Kit.Halo(5), shackle, new SpriteView("AtlasZindoEcran/lock/body"));
        SpriteView key = ParentClef.Picture;
        // The first clip also puts the shackle and the key back to rest, so a replay doesn't begin
        // with the open lock that the second clip leaves. In that one the key's height passes
        // through 0 to -1, which mirrors the picture and reads as a turn; the shackle starts to
        // rise at 0.45 s, as the turn ends.
        player = new ClipPlayer(
            new Clip(PadlockArrives, 0.4f)
                .Scale(padlock, (0, 0), (0.4f, 1, OutBack))
                .Y(shackle, (0, 0))
                .Angle(shackle, (0, 0))
                .Scale(key, (0, 1)),
            new Clip(KeyTurns, 0.9f)
                .ScaleX(key, (0, 1), (0.25f, 0.7f))
                .ScaleY(key, (0, 1), (0.25f, 1), (0.37f, 0.1f), (0.5f, -1))
                .Y(shackle, (0, 0), (0.45f, 0), (0.6f, 0.36f, OutBack))
                .Angle(shackle, (0, 0), (0.55f, 0), (0.75f, 14, OutBack))
                .Scale(padlock, (0, 1), (0.45f, 0.93f), (0.6f, 1.15f, OutBack), (0.9f, 1.05f))
        );
        return Group(padlock, ParentClefPersistence2, ParentClefPersistence1, ParentClef).Having(player).Hidden();
    }

    /// <summary>
    /// Puts the moves box at the left edge and gives the goals panel the rest. For a width of 6,
    /// left is -2.92, the box is centred at -2.195 and start is -1.35. The panel is then 4.35 wide,
    /// centred at 0.745, and spans -1.43 to 2.92: the same 0.08 margin at the right, and a gap of
    /// 0.04 after the box.
    /// </summary>
    private void FitStrip(float width)
    {
        float left = StripMargin - width / 2;
        BoutonInfoCoups.At(left + MovesBoxWidth / 2, 0);
        float start = MarqueurGaucheObjectif.LocalX = left + MovesBoxWidth + 1.5f * StripMargin;
        stripPanel.Sized(-left - start + StripMargin, StripHeight).At((start - StripMargin - left) / 2, 0);
        // Comes last, once the marker that carries the goals has its new place.
        SpreadCounters();
    }
}
