/*
 * Builds two node trees that VueMap's constructor hangs in its scrolling picture: the open water,
 * and the sights that float on it. Water lays rows of swell over one stretched backdrop, while
 * Life places its sights by the islands' chart positions through Beside. Each call builds new
 * nodes. The two trees stay apart because PrepareVue destroys the Life tree together with the
 * islands, but leaves the water in place.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The sea that the map is drawn on, and all that lives in it between the islands.</summary>
public static class SeaScenery
{
    private const float Width = 16;
    private const float Height = 96;
    private const float Bottom = -4;
    private const float Tile = 8;

    /// <summary>
    /// The backdrop is placed by its middle, -4 + 96 / 2 = 44, to run from -4 up to 92. Dividing 96
    /// by 8 gives 12 rows of swell, numbered 0 to 11.
    /// </summary>
    public static Node Water() =>
        Group(new SpriteView("AtlasMap/sea/depths").Sized(Width, Height).At(0, Bottom + Height / 2))
            .With(Enumerable.Range(0, (int)(Height / Tile)).Select(Swell));

    public static Node Life() =>
        Group(
                new SpriteView("AtlasMap/sea/home-shore"),
                new AnimeCrabes(new(-0.6f, 0.95f), new(0.9f, 0.7f), new(2, 1.05f)),
                Beside(1, Prop("buoy").Floating(0.03f, 6)),
                Beside(2, new AnimeMecALaMer()),
                Beside(3, Prop("dolphins").Floating(0.08f, 7, 1.4f)),
                Beside(4, new AnimeTavernier()),
                Beside(5, Prop("reef")),
                Beside(6, new AnimeCanibale()),
                Beside(7, Prop("bottle").Floating(0.03f, 9)),
                Beside(8, new AnimeCapitaineBouteille()),
                Beside(9, Prop("sharks").Floating(0.04f, 2, 1.8f)),
                Beside(10, Prop("tentacle").Floating(0.04f, 5)),
                Beside(11, Prop("floes").Floating(0.02f, 1)),
                Beside(12, Prop("floes").Scaled(-0.8f, 0.8f).Floating(0.02f, 1)),
                Beside(13, new AnimeSirene()),
                Beside(14, Prop("dolphins").Floating(0.08f, 7, 1.4f)),
                Beside(15, Prop("reef")),
                Beside(16, Prop("buoy").Floating(0.03f, 6)),
                Beside(17, new AnimePoseidon()),
                Beside(18, Prop("sharks").Floating(0.04f, 2, 1.8f)),
                Beside(19, Prop("tentacle").Floating(0.04f, 5))
            )
            .Ordered(8);

    /// <summary>
    /// Each row is centred on its tile: row 0 at -4 + 0.5 * 8 = 0, row 11 at -4 + 11.5 * 8 = 88.
    /// </summary>
    private static Node Swell(int row) =>
        Group(
                Group(
                        new SpriteView("AtlasMap/sea/swell").At(-Tile / 2, 0),
                        new SpriteView("AtlasMap/sea/swell").At(Tile / 2, 0)
                    )
                    .Floating(0.06f, 0, 3.4f),
                Kit.Sparkles(Tile, Tile, 2).Faded(0.7f)
            )
            .At(0, Bottom + (row + 0.5f) * Tile);

    private static SpriteView Prop(string name) => new($"AtlasMap/sea/{name}");

    /// <summary>Places something in the open water across the road from an island.</summary>
    private static Node Beside(int island, Element sight)
    {
        Vector2 place = SeaChart.Island(island);
        // The sign swaps sides: an island at x = 1.2 puts its sight at -2.15, one at x = -1.2 puts
        // it at 2.15. At exactly x = 0 the sight would stay in the middle.
        return Group(sight).At(-2.15f * Math.Sign(place.X), place.Y - 0.1f);
    }
}
