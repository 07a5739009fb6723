/*
 * Builds the colours, sprite views and particle emitters that the board's effects are assembled
 * from. Sprite and emitter factories return a new object at each call, so a caller can retint,
 * move or reconfigure the result without touching another effect. Bits and Radial are the two
 * bases for one-shot bursts: Drops refines the first, while Smoke, Stars and Streaks refine the
 * second. Those bursts have PlayOnEnable off and wait for a Play, whereas Wake emits at a steady
 * rate.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The tints, sprites and particles that the board's effects are made of.</summary>
public static class Fx
{
    public static readonly Color Gold = Color.Hex(0xFFD83D);
    public static readonly Color Cream = Color.Hex(0xFFF6CF);
    public static readonly Color Fire = Color.Hex(0xFF8A1E);
    public static readonly Color Soot = Color.Hex(0x6E6470);
    public static readonly Color Dust = Color.Hex(0xD9D2C6);
    public static readonly Color Beer = Color.Hex(0xFFB629);
    public static readonly Color Foam = Color.Hex(0xCFF3FF);
    public static readonly Color Magic = Color.Hex(0xC97BFF);

    /// <summary>
    /// Order matters: Bright reads colour n at index n - 1, so colour 1 gives the first entry and
    /// colour 8 the last. Numbers outside that range, such as 0 or 9, also give the last.
    /// </summary>
    public static readonly Color[] Rainbow =
    [
        Color.Hex(0xFF5A52),
        Color.Hex(0x4DB8FF),
        Color.Hex(0xFFD83D),
        Color.Hex(0x74E04A),
        Color.Hex(0xC274FF),
        Color.Hex(0xFF9636),
        Color.Hex(0x5A6CF0),
        Color.Hex(0x9FB0CC),
    ];

    /// <summary>A piece colour, light enough to glow on the dark board.</summary>
    public static Color Bright(int couleur) =>
        couleur >= 1 && couleur <= Rainbow.Length ? Rainbow[couleur - 1] : Rainbow[^1];

    /// <summary>Draws an effect above the board's dimming and its raised cells, and beyond its edges.</summary>
    public static T OverTheBoard<T>(this T effect)
        where T : Element
    {
        // The layer settles only what the effect is drawn over; clipping has to be lifted
        // separately for it to show past the board's edges.
        NodeOf(effect).Unclipped = true;
        return effect.OnLayer(Layers.SurFX, 200);
    }

    public static SpriteView Glow(float size, Color tint) =>
        new SpriteView("AtlasFXCommons/glow").Wide(size).Tinted(tint);

    public static SpriteView Ring(float size, Color tint) =>
        new SpriteView("AtlasFXCommons/ring").Wide(size).Tinted(tint);

    public static SpriteView Rocket() => new("AtlasZindoFX1/blast/rocket");

    public static SpriteView Bomb() => new("AtlasZindoFX1/blast/bomb");

    public static SpriteView Star() => new("AtlasZindoFX1/blast/star");

    /// <summary>Solid bits, tossed up to fall back.</summary>
    public static Emitter Bits(Sprite sprite, int count, float size, float speed = 3) =>
        new(sprite)
        {
            PlayOnEnable = false,
            Burst = count,
            Area = new Vector2(0.35f),
            Direction = (15, 165),
            Speed = (0.4f * speed, speed),
            Gravity = 12,
            Lifetime = (0.45f, 0.7f),
            Size = (0.6f * size, size),
            Spin = (-420, 420),
            EndScale = 0.6f,
            FadeOut = 0.25f,
        };

    /// <summary>
    /// With the default speed of 3, Bits launches the drops at 1.2 to 3 and sizes them from 0.12 to
    /// 0.2.
    /// </summary>
    public static Emitter Drops(int count, Color tint, float speed = 3) =>
        Bits(Sprite.Get("AtlasFXCommons/drop"), count, 0.2f, speed).Tinted(tint);

    /// <summary>
    /// An endScale above 1 makes the puffs swell as they fade, where the other bursts shrink. Both
    /// pace and size follow spread.
    /// </summary>
    public static Emitter Smoke(int count, float spread, Color tint) =>
        Radial(Sprite.Get("AtlasFXCommons/smoke"), count, 0.8f * spread, 0.36f * spread, endScale: 1.5f).Tinted(tint);

    /// <summary>
    /// Size grows far more slowly than spread, so wide bursts keep fine sparkles: spread 1 gives at
    /// most 0.31, spread 7 only 0.67.
    /// </summary>
    public static Emitter Stars(int count, float spread, params Color[] palette)
    {
        Emitter stars = Radial(
            Sprite.Get("AtlasFXCommons/sparkle"),
            count,
            spread,
            0.25f + 0.06f * spread,
            endScale: 0.2f
        );
        stars.Palette = palette;
        return stars;
    }

    /// <summary>
    /// FaceMotion aligns each streak with its path, which a long thin sprite needs to read as a
    /// line of speed.
    /// </summary>
    public static Emitter Streaks(int count, float spread, Color tint)
    {
        Emitter streaks = Radial(
            Sprite.Get("AtlasFXCommons/streak"),
            count,
            1.7f * spread,
            0.3f * spread,
            endScale: 0.3f
        );
        streaks.FaceMotion = true;
        return streaks.Tinted(tint);
    }

    /// <summary>What a flying thing leaves behind it.</summary>
    public static Emitter Wake(Sprite sprite, float rate, float size, params Color[] palette) =>
        new(sprite)
        {
            Rate = rate,
            InWorldSpace = true,
            Palette = palette,
            Area = new Vector2(0.16f),
            Speed = (0.1f, 0.7f),
            Lifetime = (0.25f, 0.45f),
            Size = (0.6f * size, size),
            Spin = (-200, 200),
            EndScale = 0.2f,
        };

    /// <summary>
    /// Here spread sets a speed, not a distance: a spread of 2 launches particles at 3.2 to 6.8,
    /// and the drag then brakes them.
    /// </summary>
    private static Emitter Radial(Sprite sprite, int count, float spread, float size, float endScale) =>
        new(sprite)
        {
            PlayOnEnable = false,
            Burst = count,
            Speed = (1.6f * spread, 3.4f * spread),
            Drag = 5,
            Lifetime = (0.35f, 0.6f),
            Size = (0.6f * size, size),
            Spin = (-120, 120),
            EndScale = endScale,
            FadeOut = 0.6f,
        };
}
