/*
 * Builds the whole tree of the drawer in the constructor and keeps the nodes that other methods
 * move, fill or swap. Positions here are those of the closed drawer: Slide raises the root and
 * everything with it, while GestionScale sets the x positions and scales that depend on the
 * screen's width. Small factories make the repeated parts, handing back labels, icons and buttons
 * through out parameters. Coupon text, button actions and the choice of visible destinations come
 * later, in OnCreate.
 */
namespace MarvoZindo.Game.Match3;

public sealed partial class HUDZindo
{
    /// <summary>
    /// Width at which the planks are built; GestionScale stretches them from it, so a view 8.01
    /// wide gives a ScaleX of 0.5.
    /// </summary>
    private const float PlankWidth = 16.02f;
    /// <summary>
    /// Height of the buttons inside their group. The group sits at PosYBoutonClose minus this, so
    /// the two cancel out and the row lies at -5.55, level with the toggle once the drawer is open.
    /// </summary>
    private const float PosYBoutons = 5.63f;
    private const float RumRowY = -6.66f;
    /// <summary>
    /// Lies 0.98 below the rum row. The short opening of 2.45 brings it to -5.19, the full one of
    /// 3.45 to -4.19.
    /// </summary>
    private const float TokenRowY = -7.64f;

    /// <summary>How far a balance reaches on either side of its centre, icon included.</summary>
    private const float BalanceReach = 1.48f;

    private readonly Node PlancheFondHaut;
    private readonly Node PlancheFondBas;
    /// <summary>
    /// Holds rum and gems but not tokens and gold, so that HudRhum can lift the first pair alone.
    /// </summary>
    private readonly Node ParentRhumGem;
    /// <summary>
    /// A child of the root, so it rises with the drawer; Slide gives it a local offset to add to
    /// that movement or cancel it.
    /// </summary>
    private readonly Node GroupeHaut;
    private readonly Node InfoTirelire;
    /// <summary>
    /// Starts fully transparent; DisplayOverlayHUDHaut fades it in and out.
    /// </summary>
    private readonly Plate overlayHudHaut;
    private readonly SpriteView IconOpenClose;
    /// <summary>
    /// The picture on BateauBtn, kept because ChooseLevelButtons swaps it between boat and chest.
    /// </summary>
    private readonly SpriteView iconeBoutonChasseAuTresor;
    private readonly BoutonSprite BoutonHome;
    private readonly BoutonSprite BoutonRanking;
    private readonly BoutonSprite BoutonMap;
    private readonly BoutonSprite BoutonCadeaux;
    private readonly BoutonSprite BoutonZindo;
    private readonly BoutonSprite BoutonInfoCochon;
    /// <summary>
    /// The left corner, which also holds the coupon. AddBadge uses it for the first badge when no
    /// coupon is active, and otherwise turns to ParentPromoDroite, so coupon and badge never share
    /// a corner.
    /// </summary>
    private readonly Node ParentPromo;
    private readonly Node ParentPromoDroite;
    private readonly Node ParentCoupon;
    private readonly BoutonSprite BoutonCoupon;
    private readonly Label txtTime;
    private readonly Label txtCoupon;
    private readonly Node EncartRhum;
    private readonly Node EncartGem;
    private readonly Node EncartJeton;
    private readonly Node EncartGold;
    /// <summary>
    /// Wraps the bottle so that two effects can run together: SetNBRhum scales this outer node
    /// while the GainRhum clip swings and scales the bottle inside, and neither overwrites the
    /// other.
    /// </summary>
    private readonly Node IcoRhum;
    private readonly ClipPlayer AnimIcoRhum;
    private readonly Emitter FXRhumAnim;
    private readonly Label TXTRhum;
    private readonly Label TXTGems;
    private readonly Label TXTJeton;
    private readonly Label TXTGold;
    private readonly BoutonSprite BoutonRhum;
    private readonly BoutonSprite BoutonGem;
    private readonly BoutonSprite BoutonJeton;
    private readonly BoutonSprite BoutonGold;
    /// <summary>
    /// The badges are made by field initializers, which run before the constructor's body, so the
    /// tree built there can already attach them.
    /// </summary>
    private readonly PastilleNotif notifGlobal = Badge(showsCount: true);
    private readonly PastilleNotif notifMultibonus = Badge(showsCount: true);
    private readonly PastilleNotif notifMap = Badge();
    private readonly PastilleNotif notifCadeau = Badge();
    private readonly PastilleNotif notifRanking = Badge();
    private readonly PastilleNotif notifSpin = Badge();

    /// <summary>
    /// Goes at the world's origin. Closed, it takes the bottom right corner and, for offers, the two top corners.
    /// Only the level screen shows the piggy bank, at the top centre, unless the host shows <see cref="Cochon"/>.
    /// </summary>
    public HUDZindo(TypeHUD type)
    {
        // Both values come before the tree and OnCreate, which rely on them. The slots screen has
        // the full drawer from the start; the level screen works HasBoutonSpin out again in
        // ChooseLevelButtons.
        typeHUD = type;
        HasBoutonSpin = type == TypeHUD.Spin;
        // Created ahead of the tree because the clip needs the bottle itself as its target.
        SpriteView bottle = Kit.Icon(Icons.Rum, 0.86f);
        AnimIcoRhum = new ClipPlayer(
            new Clip("GainRhum", 0.6f).Swing(bottle, 14, 3).Scale(bottle, (0, 1), (0.15f, 1.3f), (0.6f, 1))
        )
        {
            PlayOnEnable = false,
        };
        FXRhumAnim = ScreenEffects.Stars(6, 1.8f, 0.3f);
        IcoRhum = Group(bottle, AnimIcoRhum, FXRhumAnim).ShownAt(RumIconScale);

        this.Named("HUD")
            .OnLayer(Layers.HUD, 20)
            .With(
                GroupeHaut = Group(
                    Cochon = new CochonTirelire().At(0, 6.3f),
                    ParentPromo = Group(
                        ParentCoupon = Group(
                                BoutonCoupon = Kit.Hotspot(1.3f, 1.5f, 0, -0.1f)
                                    .Named("Coupon")
                                    .With(
                                        Kit.Halo(1.7f).At(0, 0.15f),
                                        Kit.Icon("AtlasHud/coupon", 1.3f).At(0, 0.18f).Floating(0.02f, 4),
                                        txtCoupon = Kit.Caption(19, 1.3f).At(0, -0.26f),
                                        Kit.Pill(1.1f, 0.3f).At(0, -0.58f),
                                        txtTime = Kit.Caption(17, 0.94f).At(0, -0.58f)
                                    )
                            )
                            .At(0, BadgeY)
                            .Hidden()
                    ),
                    ParentPromoDroite = Group(),
                    overlayHudHaut = new Plate(PlankWidth, 30, Color.Hex(0x06122A)).Faded(0).Ordered(21)
                ),
                PlancheFondBas = Plank("AtlasHud/drawer/hold", 2.6f).At(0, -7.3f),
                PlancheFondHaut = Plank("AtlasHud/drawer/rail", 1.36f).At(0, -5.5f),
                ParentRhumGem = Group(
                    EncartRhum = Balance("Rum", IcoRhum, out TXTRhum, out BoutonRhum).At(0, RumRowY),
                    EncartGem = Balance("Gems", Kit.Icon(Icons.Gem, 0.8f), out TXTGems, out BoutonGem).At(0, RumRowY)
                ),
                EncartJeton = Balance("Tokens", Kit.Icon(Icons.Token, 0.78f), out TXTJeton, out BoutonJeton)
                    .At(0, TokenRowY),
                EncartGold = Balance("Gold", Kit.Icon(Icons.Gold, 0.78f), out TXTGold, out BoutonGold).At(0, TokenRowY),
                Group(
                        BoutonHome = Destination("Home", "AtlasHud/icon/home", out _),
                        BoutonRanking = Destination("Ranking", "AtlasCommon/icon/trophy", out _).With(notifRanking),
                        BoutonMap = Destination("Map", "AtlasCommon/icon/map", out _),
                        BoutonCadeaux = Destination("Gifts", "AtlasCommon/icon/gift", out _).With(notifCadeau),
                        BateauBtn = Destination("Boat", icon_bateau, out iconeBoutonChasseAuTresor).With(notifMap),
                        BoutonZindo = Destination("Level", "AtlasHud/icon/level", out _),
                        SpinBtn = Destination("Slots", "AtlasCommon/icon/slots", out _).With(notifSpin),
                        MultibonusBtn = Destination("Bonus", "AtlasCommon/icon/gift", out _).With(notifMultibonus)
                    )
                    .At(0, PosYBoutonClose - PosYBoutons),
                OpenCloseBtn = Kit.Button(Hue.Blue, 0.82f, 0.82f)
                    .Named("HudToggle")
                    .With(IconOpenClose = Kit.Icon("AtlasHud/icon/chevrons", 0.52f).At(0, 0.03f), notifGlobal)
            );
        // Attached to the piggy bank rather than to the top group, so the info button moves and
        // hides with it. CheckPiggyBank can still hide this group alone.
        Cochon.With(
            InfoTirelire = Group(
                BoutonInfoCochon = Kit.PictureButton("AtlasCommon/icon/info", 0.4f)
                    .Named("PiggyInfo")
                    .At(1.14f, 0, -0.1f)
            )
        );
        Cochon.SetActive(type == TypeHUD.Zindo);
    }

    public CochonTirelire Cochon { get; }
    public BoutonSprite OpenCloseBtn { get; }
    public BoutonSprite BateauBtn { get; }
    public BoutonSprite SpinBtn { get; }
    public BoutonSprite MultibonusBtn { get; }

    private static Sprite icon_bateau => "AtlasCommon/icon/boat";
    private static Sprite icon_cadeau => "AtlasCommon/icon/chest";

    /// <summary>
    /// The offset puts the badge's centre just inside the top right corner of a destination, whose
    /// half size is about 0.39 by 0.4.
    /// </summary>
    private static PastilleNotif Badge(bool showsCount = false) =>
        new PastilleNotif(0.36f, showsCount).At(0.26f, 0.34f).Ordered(22);

    /// <summary>
    /// Picture and hit box have the same size and share one node, the one GestionScale stretches to
    /// the view.
    /// </summary>
    private static Node Plank(Sprite sprite, float height) =>
        Group(new SpriteView(sprite).Sized(PlankWidth, height)).Having(new HitBox(PlankWidth, height));

    /// <summary>
    /// Born hidden: a destination that is in no row stays unseen, and GestionScale shows the listed
    /// ones. The icon is handed out for callers that swap the picture later; the others discard it.
    /// </summary>
    private static BoutonSprite Destination(string name, Sprite picture, out SpriteView icon) =>
        Kit.Button(Hue.Blue, 0.77f, 0.8f).Named(name).With(icon = Kit.Icon(picture, 0.62f).At(0, 0.04f)).Hidden();

    /// <summary>A balance that takes taps all over, with a plus sign that greys with its button.</summary>
    private static Node Balance(string name, Element icon, out Label amount, out BoutonSprite button)
    {
        SpriteView plus = Kit.Icon("AtlasHud/icon/more", 0.6f).At(1.05f, 0);
        button = Kit.Hotspot(2.8f, 0.8f).Named(name);
        (button.fondBouton, button.spriteGris) = (plus, "AtlasHud/icon/more-grey");
        // The pill comes first and the label, icon and plus follow it; amount is assigned within
        // the expression, which satisfies the out parameter before the return.
        return Group(
            button.With(Kit.Pill(2.4f, 0.58f), amount = Kit.Caption(31, 1.36f).At(0.04f, 0), icon.At(-1.08f, 0), plus)
        );
    }
}
