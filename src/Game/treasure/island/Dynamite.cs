/*
 * Builds a dynamite bundle from layers: a shadow, a glow, the picture with its silhouette, the
 * burning fuses and an explosion. The level, from 0 to 5, picks the sprite and the fuse ends. A
 * new bundle has no picture until ShowLevel is called, and its shadow and fuses are added on
 * demand by ShowOmbre and ShowMeche.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>A bundle of dynamite, six units wide. Each row of a board holds a mightier one than the row below.</summary>
public sealed class Dynamite : Component
{
    public const int Levels = 6;

    /// <summary>Where the fuses of each level end.</summary>
    private static readonly Vector2[][] FuseTips =
    [
        [new(0.75f, 2.6f)],
        [new(-1.25f, 2.6f), new(1.25f, 2.6f)],
        [new(0.75f, 2.7f)],
        [new(0.75f, 2.7f)],
        [new(0.75f, 2.7f)],
        [new(-2.2f, 2.3f), new(0.75f, 2.7f), new(2.2f, 2.3f)],
    ];

    private readonly Emitter ExplosionFx = PopupArt.Burst(
        "AtlasFXCommons/star",
        28,
        16,
        Color.Hex(0xFFE066),
        Color.Hex(0xFF8D33),
        Color.White
    );
    private readonly Node OmbreDynamite;
    private readonly Node fuses = new("Fuses");

    public Dynamite()
    {
        (ExplosionFx.PlayOnEnable, ExplosionFx.Size) = (false, (0.4f, 0.9f));
        this.With(
            OmbreDynamite = Group().Hidden(),
            GlowFXDynamite = Kit.Icon("AtlasFXCommons/glow", 13).Tinted(Color.Hex(0xFFD970)).Faded(0),
            Picture = new SpriteView(),
            GlowDynamite = new SpriteView().Shaded(Shade.Silhouette).Faded(0),
            fuses,
            ExplosionFx
        );
    }

    public SpriteView Picture { get; }
    public SpriteView GlowDynamite { get; }
    public SpriteView GlowFXDynamite { get; }

    /// <summary>
    /// Levels out of range are clamped and do not fail: 9 gives bundle 5 and -2 gives bundle 0.
    /// </summary>
    public static Sprite SpriteOf(int level) => $"AtlasBombeurs/bundle/{Math.Clamp(level, 0, Levels - 1)}";

    /// <summary>
    /// Both layers take the same sprite, so that the glowing silhouette matches the outline of the
    /// picture.
    /// </summary>
    public void ShowLevel(int level) => Picture.Sprite = GlowDynamite.Sprite = SpriteOf(level);

    /// <summary>
    /// A level out of range returns before the old sparks are removed, so they keep burning.
    /// Otherwise the sparks are rebuilt, one for each fuse end: three at level 5, two at level 1.
    /// </summary>
    public void ShowMeche(int dynamite, bool active)
    {
        if (dynamite is < 0 or >= Levels)
            return;
        fuses.DestroyChildren();
        if (active)
            fuses.With([.. FuseTips[dynamite].Select(tip => Spark().At(tip.WithZ()))]);
    }

    public void ShowOmbre(int dynamite, bool active)
    {
        // The old shadow is destroyed first, so repeated calls do not pile up halos and
        // silhouettes.
        OmbreDynamite.DestroyChildren();
        OmbreDynamite.SetActive(active);
        if (active)
            OmbreDynamite.With(
                Kit.Halo(12),
                new SpriteView(SpriteOf(dynamite))
                    .Shaded(Shade.Silhouette)
                    .Tinted(Color.Black.WithAlpha(0.4f))
                    .At(0.15f, -0.3f)
            );
    }

    public void AnimExplosionFx() => ExplosionFx.Play();

    private static Node Spark() =>
        Group(
            Kit.Icon("AtlasFXCommons/glow", 2).Tinted(Color.Hex(0xFFB030)),
            Kit.Icon("AtlasFXCommons/sparkle", 1.2f).Spinning(500),
            new Emitter("AtlasFXCommons/sparkle")
            {
                Rate = 40,
                Palette = [Color.Hex(0xFFE066), Color.Hex(0xFF8D33)],
                Speed = (1.5f, 4),
                Size = (0.2f, 0.45f),
                Lifetime = 0.35f,
            }
        );
}
