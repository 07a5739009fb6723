/*
 * Builds the stage map: a token per stage, a four-piece trail along each leg, a guiding arrow, two
 * banks of clouds and scenery tied to the stage. Field initializers make all but the arrow before
 * the constructor body runs, and the constructor then hangs everything in the node tree. What
 * shows at a stage is settled later by SetEtatActuel, which relies on array order: a token's index
 * is its zero-based stage, and a trail piece's index gives its leg.
 */
using static MarvoZindo.Game.Map.TreasureIslandPlan;

namespace MarvoZindo.Game.Treasure;

public sealed partial class GestionCarteBombeurs
{
    /// <summary>
    /// Trail's 0.29 start and 0.14 step are centred for four pieces, so another count needs new
    /// fractions; GererTraits divides by this constant and follows by itself.
    /// </summary>
    private const int TrailPieces = 4;
    private const int CloudsPerSide = 7;

    /// <summary>
    /// The number handed to a token is one above its index, so the first stage sits at index 0 with
    /// number 1.
    /// </summary>
    private readonly JetonMap[] jetonMap = [.. Stages.Select((place, index) => new JetonMap(index + 1, place))];
    /// <summary>
    /// Each stage is paired with the next one and the last with Cave, so n stages give n legs. Leg
    /// k fills indexes 4k to 4k + 3: the pieces between the second and third stages are 4 to 7.
    /// </summary>
    private readonly TraitMap[] traitMap =
    [
        .. Stages.Zip([.. Stages.Skip(1), Cave]).SelectMany(leg => Trail(leg.First, leg.Second)),
    ];
    private readonly SpriteView[] NuagesDroite = Clouds(1);
    private readonly SpriteView[] NuagesGauche = Clouds(-1);
    private readonly Node FlecheNiv1;

    /// <summary>The island's life, and the stages at which each piece of it shows.</summary>
    private readonly (Element Piece, Func<int, bool> ShownAt)[] scenery =
    [
        (new AnimeCrabes(new(-2.4f, 1.6f), new(0.9f, 1.3f)).Named("Crabes1"), stage => stage > 1),
        (new AnimeCrabes(new(0.9f, 2.4f), new(2.2f, 2.2f)).Named("Crabes2"), stage => stage is > 2 or 0),
        (new AnimeCrabes(new(-2.2f, 3.4f), new(-1.2f, 3.6f)).Named("Crabes2_2"), stage => stage == 1),
        (new AnimeCrabes(new(2.4f, 1.5f), new(1.6f, 1)).Named("Crabes8"), _ => true),
        (new AnimeGorille().Named("Gorille1").At(1.9f, 15.3f), stage => stage < 7),
        (new AnimeGorille2().Named("Gorille3").At(2.5f, 16.2f), stage => stage > 6),
        (Fire(Crate(2)), stage => stage is 3 or 4),
        (Fire(Crate(4)), stage => stage is 5 or 6),
        (Fire(Crate(6)), stage => stage == 7),
        (Fire(Crate(7)), stage => stage > 7),
        (Smoke().Named("FumeeVilage").At(Village.X, Village.Y + 0.6f), stage => stage < 5),
        (new AnimeCanibale().Named("Canibale1").At(Village.X + 1.4f, Village.Y - 0.4f), stage => stage < 5),
        (new AnimeCanibaleQuiRit().Named("Canibale2").At(-0.3f, 12.4f), stage => stage == 5),
        (new AnimeCanibale().Named("Canibale3").At(2.3f, 10), stage => stage > 5),
        (new AnimeChevre().Named("Chevre").At(-2.85f, 18.5f), _ => true),
    ];

    public GestionCarteBombeurs(TreasureIsland treasureIsland)
    {
        this.treasureIsland = treasureIsland;
        // Tokens go in last stage first, which makes the first stage's token the last child of its
        // group. The arrow's icon turns and floats inside a group of its own, leaving that group's
        // scale free for SetEtatActuel and HideFleche.
        this.With(
            Group([.. scenery.Select(each => each.Piece)]),
            Group(traitMap),
            Group([.. Enumerable.Reverse(jetonMap)]),
            FlecheNiv1 = Group(Kit.Icon("AtlasCommon/icon/arrow", 0.6f).Turned(-90).Floating(0.1f, 0, 0.8f))
                .At(Stages[0].X - 0.3f, Stages[0].Y + 2.3f),
            Group(NuagesDroite).With(NuagesGauche).OnLayer(Layers.Default, 40)
        );
    }

    private IEnumerable<SpriteView> Nuages => NuagesDroite.Concat(NuagesGauche);

    /// <summary>
    /// Pieces sit at 0.29, 0.43, 0.57 and 0.71 of the way, even about the middle, so both ends stay
    /// clear around the tokens.
    /// </summary>
    private static IEnumerable<TraitMap> Trail(Vector2 from, Vector2 to) =>
        Enumerable
            .Range(0, TrailPieces)
            .Select(piece => new TraitMap().At(Vector2.Lerp(from, to, 0.29f + 0.14f * piece).WithZ()));

    /// <summary>
    /// The side, 1 or -1, mirrors x and also shifts y, so the banks are staggered: row 0 lies at
    /// height 2.3 on the right and 1.7 on the left. Even rows stand 1.9 from the centre and odd
    /// rows 2.5, and the order falls from 50 at the bottom to 44 at the top.
    /// </summary>
    private static SpriteView[] Clouds(int side) =>
        [
            .. Enumerable
                .Range(0, CloudsPerSide)
                .Select(row =>
                    new SpriteView("AtlasBombeurs/cloud") { FlipX = row % 2 == 0 }
                        .At(side * (1.9f + 0.6f * (row % 2)), 2 + 1.7f * row + 0.3f * side)
                        .Ordered(50 - row)
                ),
        ];

    /// <summary>The embers and the smoke of a crate that has been blown up.</summary>
    private static Node Fire(Vector2 place) =>
        Group(
                Smoke(),
                new Emitter("AtlasFXCommons/dot")
                {
                    Rate = 9,
                    Palette = [Color.Hex(0xFFB030), Color.Hex(0xFF5A24)],
                    Area = new(0.8f, 0.3f),
                    Direction = (70, 110),
                    Speed = (0.4f, 1.1f),
                    Size = (0.06f, 0.14f),
                    Lifetime = 1.2f,
                }
            )
            .At(place.WithZ());

    /// <summary>
    /// Returns a new emitter on each call, because the village and each fire place and switch their
    /// own.
    /// </summary>
    private static Emitter Smoke() =>
        new("AtlasFXCommons/smoke")
        {
            Rate = 2.5f,
            Prewarm = true,
            Palette = [Color.Hex(0x8C8794).WithAlpha(0.6f)],
            Direction = (75, 95),
            Speed = (0.4f, 0.6f),
            Size = (0.35f, 0.5f),
            EndScale = 2.6f,
            Lifetime = 2.8f,
            FadeIn = 0.2f,
        };
}
