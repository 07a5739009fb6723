using static MarvoZindo.Game.App.SFXManager;

namespace MarvoZindo.Game.Shop;

public sealed partial class VueBoutiqueGems
{
    /// <summary>World units that the header comes down by for each unit of its local y.</summary>
    private const float HeaderTravel = 0.8f;
    private const float HeaderRowY = 6.28f;
    private const float SecondRowY = 0.72f;
    private const float BoardWidth = 6.3f;
    private const float BoardCentre = 0.57f;
    private const float BoardHeight = 0.92f;

    /// <summary>What the board reaches past the edge of a corner it comes down over.</summary>
    private const float CoverAir = 0.04f;

    /// <summary>A corner of the screen underneath, in world units, that the board hides whole when it comes down over it.</summary>
    private static Rect? ZoneSousPlanche;

    /// <summary>What a close button at the top right takes of the view's width: 0.5 from the edge, 0.31 wide each side.</summary>
    private const float CornerRoom = 0.9f;

    private readonly HeaderCounter gems = new(
        FXGains.TypeGain.GEM,
        Icons.Gem,
        () => ModelJoueur.gem,
        (0.55f, 0.338f),
        CommonSFX.HitGem
    );
    private readonly HeaderCounter rum = new(
        FXGains.TypeGain.RHUM,
        Icons.Rum,
        () => ModelJoueur.rhum,
        (0.75f, 0.6f),
        CommonSFX.HitRhum
    );
    private readonly HeaderCounter tokens = new(
        FXGains.TypeGain.JETON,
        Icons.Token,
        () => ModelJoueur.jetons,
        (0.32f, 0.28f),
        CommonSFX.HitJeton
    );
    private readonly HeaderCounter coins = new(
        FXGains.TypeGain.GOLD,
        Icons.Gold,
        () => ModelSpin.pieces_or,
        (0.43f, 0.39f),
        CommonSFX.HitGold
    )
    {
        Format = amount => amount.ToKString(),
    };
    private readonly HeaderCounter piggy = new(
        FXGains.TypeGain.TIRELIRE,
        Icons.Piggy,
        () => ModelJoueur.tirelire,
        (1.3f, 1.3f),
        CommonSFX.HitTirelire
    )
    {
        Format = cents => Texte.FormatCentDollar(cents),
    };

    private readonly BoutonSprite BoutonGems = PlusButton("MoreGems");
    private readonly BoutonSprite BoutonRhum = PlusButton("MoreRum");
    private readonly BoutonSprite BoutonJetons = PlusButton("MoreTokens");
    private readonly BoutonSprite BoutonGold = PlusButton("MoreGold");
    private readonly SortGroup HeaderSortingGroup = new(Layers.SurPopUp, 100) { Enabled = false };
    private readonly Node headerAnchor = new("HeaderAnchor");
    private readonly Node Header = new("Header");
    private readonly Node FondHeaderBois = new("Board");
    private readonly SpriteView PlancheBois = Board();
    private readonly Node ModePlus = new("ModePlus");
    private readonly Node Encarts = new("Counters");
    private readonly Node EncartRhum = new("Rum");
    private readonly Node EncartJetons = new("Tokens");
    private readonly Node GroupeCochon = new("Piggy");

    /// <summary>Where the piggy hangs on a screen wide enough; a narrower one has it hang further in, to show whole.</summary>
    private const float PiggyX = 2.35f;

    /// <summary>How far the piggy's amount reaches either side of its rope, with a margin to the screen's edge.</summary>
    private const float PiggyReach = 0.9f;

    private readonly Node PiggyRope = Group();

    private HeaderCounter[] Counters => [rum, gems, tokens, coins, piggy];
    private BoutonSprite[] HeaderButtons => [BoutonGems, BoutonRhum, BoutonJetons, BoutonGold];

    private static BoutonSprite PlusButton(string name)
    {
        BoutonSprite button = Kit.PictureButton("AtlasHud/icon/more", 0.58f).Named(name);
        button.spriteGris = "AtlasHud/icon/more-grey";
        return button;
    }

    private static Node Encart(HeaderCounter counter, BoutonSprite button) =>
        Group(Kit.Pill(2, 0.54f), counter.NB.At(0.1f, 0), counter.Emblem.At(-0.92f, 0), button.At(1.06f, 0));

    private static SpriteView Board(float width = BoardWidth, float height = BoardHeight) =>
        new SpriteView("AtlasBoutique/header/board").Sized(width, height).Zoomed(height / BoardHeight);

    private static SpriteView Rope(float x) => new SpriteView("AtlasBoutique/header/rope").At(x, 0);

    /// <summary>
    /// A screen that keeps something in a top corner, where the board comes down over it, names that corner here, so
    /// that the board hides it whole rather than leave its edges showing round the board.
    /// </summary>
    public static void SetZoneSousPlanche(Rect zone) => ZoneSousPlanche = zone;

    public static void ResetZoneSousPlanche() => ZoneSousPlanche = null;

    /// <summary>
    /// Over another screen, the board grows to hide the corner that screen named, where it would meet part of it once
    /// down at <paramref name="restY"/>; a corner that stands clear of it, it leaves alone.
    /// </summary>
    private void CouvrirZone(float scale, float x, float restY, bool overScreen)
    {
        PlancheBois.Size = new(BoardWidth, BoardHeight);
        PlancheBois.Node.LocalPosition = default;
        if (!overScreen || ZoneSousPlanche is not { } zone)
            return;
        Vector2 origin = new(
            x + BoardCentre * scale,
            HeaderRowY + HeaderTravel * (NormalY - restY) - ResolutionUtils.SpriteSafeZoneTop
        );
        Rect corner = new(
            (zone.Left - origin.X) / scale - CoverAir,
            (zone.Bottom - origin.Y) / scale - CoverAir,
            (zone.Right - origin.X) / scale + CoverAir,
            (zone.Top - origin.Y) / scale + CoverAir
        );
        Rect painted = PlancheBois.Painted;
        if (!corner.Overlaps(painted))
            return;
        Rect cover = painted.Union(corner);
        PlancheBois.Size = cover.Size / painted.Size * new Vector2(BoardWidth, BoardHeight);
        PlancheBois.Node.LocalPosition = new(cover.Center - PlancheBois.Painted.Center, 0);
    }

    /// <summary>A signboard on ropes. Its rail is upside down, so that a higher local y lowers it into view.</summary>
    private Node LayOutHeader()
    {
        Encarts.With(
            FondHeaderBois.At(BoardCentre, 0).With(Rope(-2.5f), Rope(2.5f), PlancheBois),
            ModePlus
                .At(BoardCentre, SecondRowY)
                .Hidden()
                .With(
                    Board(),
                    EncartJetons.With(Encart(tokens, BoutonJetons).At(-0.55f, 0)),
                    Encart(coins, BoutonGold).At(1.35f, 0)
                ),
            Group(EncartRhum.With(Encart(rum, BoutonRhum).At(-0.55f, 0)), Encart(gems, BoutonGems).At(1.35f, 0))
                .At(BoardCentre, 0)
        );
        Node rail = Group(Header.At(0, HiddenY).Having(HeaderSortingGroup).With(Encarts))
            .At(0, HeaderRowY + HeaderTravel * NormalY);
        (rail.ScaleY, Header.ScaleY) = (-HeaderTravel, -1 / HeaderTravel);
        GroupeCochon
            .At(0, PiggyAwayY)
            .Hidden()
            .With(
                Rope(0),
                Kit.Halo(2),
                Kit.Pill(1.55f).At(0, -0.6f),
                piggy.Emblem.Scaled(1.35f),
                piggy.NB.At(0, -0.6f).Scaled(0.9f)
            );
        return headerAnchor.Ordered(50).Hidden().With(PiggyRope.With(GroupeCochon).At(PiggyX, 4.9f), rail);
    }
}
