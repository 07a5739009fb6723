/*
 * Assembles an island from its number: the island picture, the character on its own button, a
 * floating cloud and a pin with the character's face. The island rests on the Fond layer at order
 * 10, its character at 11 and the cloud at 14, so the cloud covers both. The nodes kept here are
 * those that the rest of the class moves, shows or reorders when the island is uncovered or zoomed
 * on.
 */
namespace MarvoZindo.Game.Map;

public sealed partial class MapIle
{
    private const float RestScale = 0.36f;
    private const int IslandOrder = 10;
    private const int CharacterOrder = 11;
    private const string PersoEmptyState = "Rest";
    private const string PersoActiveState = "Greet";

    /// <summary>
    /// Places under ParentZoom: this one for a zoom with the character active, the next for one
    /// without.
    /// </summary>
    private static readonly Vector2 PositionZoom = new(0, 0.55f);
    private static readonly Vector2 PositionZoomCentre = new(0, -0.6f);

    private readonly Node ParentZoom;
    private readonly SpriteView Nuage;
    private readonly VignettePerso vignettePerso;
    private readonly ClipPlayer PersoAnimator;
    /// <summary>
    /// A sort group of its own lets the character's layer and order change apart from the island's.
    /// </summary>
    private readonly SortGroup PersoSortingGroup = new(Layers.Fond, CharacterOrder);
    /// <summary>
    /// True for islands right of x = 0 on the chart; it mirrors the cloud and sends it off to the
    /// right.
    /// </summary>
    private readonly bool ADroite;

    public MapIle(int number, Node parentZoom)
    {
        (ParentZoom, ADroite, doFX) = (parentZoom, SeaChart.Island(number).X > 0, false);
        Puppet Personage = Islanders.Character(number);
        PersoAnimator = new(Personage.Idle(PersoEmptyState).Looping(), Personage.Wave(PersoActiveState).Looping());
        // Three cloud pictures take turns: island 7 uses cloud 1.
        Sprite cloud = $"AtlasMap/clouds/{number % 3}";
        Nuage = new SpriteView(cloud) { FlipX = ADroite }.Having(NuageArea = InkArea(cloud, ADroite));
        Sprite island = Islanders.Island(number);

        this.Named($"Island{number}")
            .ShownAt(RestScale)
            .OnLayer(Layers.Fond, IslandOrder)
            .Having(InkArea(island, mirrored: false))
            .With(
                new SpriteView(island),
                BoutonPerso = new BoutonSprite()
                    .Named("Islander")
                    .Having(new HitBox(1.1f, 1.4f) { Center = new(0, 0.55f, 0) }, PersoSortingGroup)
                    .With(Personage.Having(PersoAnimator).Scaled(0.9f))
                    .At(0.55f, -0.3f),
                Group(Group(Nuage).Floating(0.12f, 0.6f, 3 + number % 4 * 0.4f))
                    .At(0, 0.45f)
                    .Scaled(0.3f)
                    .OnLayer(Layers.Fond, 14),
                vignettePerso = new VignettePerso(Islanders.Thumbnail(number)).At(0.55f, 0.85f).OnLayer(Layers.Default)
            );
    }

    public BoutonSprite BoutonPerso { get; }

    /// <summary>While the cloud hides the island, a tap on any of it is one on the island.</summary>
    private HitBox NuageArea { get; }

    /// <summary>
    /// A hit area over what a picture inks, shown at its own size: the island with its lagoon, or the whole cloud.
    /// </summary>
    private static HitBox InkArea(Sprite sprite, bool mirrored)
    {
        // The hit area must follow a mirrored picture: a centre at x 0.2 moves to -0.2.
        Vector2 center = sprite.Quad.Center;
        return new(sprite.Quad.Width, sprite.Quad.Height)
        {
            Center = new(mirrored ? -center.X : center.X, center.Y, 0),
        };
    }
}
