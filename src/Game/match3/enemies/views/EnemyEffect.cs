using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

/// <summary>An enemy's projectile, bolt or impact. It waits, hidden, at its pose among the cell's effects.</summary>
public sealed class EnemyEffect : Component
{
    /// <summary>The length of a bolt at scale 1.</summary>
    public const float BoltLength = 1.63f;

    /// <summary>Above the cells that an enemy's action raises.</summary>
    public const int Order = 20;

    private readonly Vector2 rest;
    private readonly float scale;
    private readonly float angle;

    public EnemyEffect(Element picture, Vector2 rest, float scale = 1, float angle = 0)
    {
        (this.rest, this.scale, this.angle) = (rest, scale, angle);
        this.With(picture).OnLayer(Layers.SurFX, Order);
        PutBack();
    }

    /// <summary>Its x when the enemy faces left; null when it starts from the same place either way.</summary>
    public float? LeftX { get; init; }

    /// <summary>The picture of a kind of piece, as large as a cell when at <paramref name="landingScale"/>.</summary>
    public static SpriteView Likeness(Type kind, float landingScale) =>
        new SpriteView(CellArt.Icon(kind)).Zoomed(1 / landingScale);

    /// <summary>A flickering bolt that points up from the hand of an enemy.</summary>
    public static EnemyEffect Bolt(Color tint, Vector2 rest)
    {
        var aura = new SpriteView("AtlasZindoAutre2/enemy/effect/aura").Tinted(tint);
        Node bolt = Group(aura, new SpriteView("AtlasZindoAutre2/enemy/effect/bolt"));
        var flicker = new Clip("Eclair", 0.14f)
            .Looping()
            .ScaleX(bolt, (0, 1), (0.06f, 1.15f), (0.07f, -1), (0.14f, -0.85f));
        return new EnemyEffect(new ClipPlayer(flicker).With(bolt), rest) { LeftX = -0.03f };
    }

    /// <summary>A flash with a ring and sparks, played each time it is shown.</summary>
    public static ClipPlayer Burst(string clip, Color tint, float size, string spark = "AtlasFXCommons/sparkle")
    {
        var ring = new SpriteView("AtlasFXCommons/ring").Wide(size);
        var flash = new SpriteView("AtlasFXCommons/glow").Wide(size * 1.3f);
        Emitter sparks = new Emitter(Sprite.Get(spark))
        {
            Burst = 10,
            Speed = (size * 1.5f, size * 3),
            Drag = 3,
            Gravity = size * 2,
            Size = (size * 0.14f, size * 0.28f),
            Lifetime = 0.45f,
            EndScale = 0.3f,
        }.Tinted(tint);
        return new ClipPlayer(
            new Clip(clip, 0.4f)
                .Scale(ring, (0, 0.3f), (0.4f, 1.25f, OutCubic))
                .Alpha(ring, (0.1f, 1), (0.4f, 0))
                .Scale(flash, (0, 0.4f), (0.08f, 1), (0.3f, 0))
        )
            .With(flash, Light(ring, tint), sparks)
            .OnLayer(Layers.SurFX, Order + 1);
    }

    /// <summary>Gives a sprite a tint that the dimming of the board leaves alone.</summary>
    public static SpriteView Light(SpriteView sprite, Color tint)
    {
        sprite.Node.Tag = SpriteRendererColorHelper.KeepColorTag;
        return sprite.Tinted(tint);
    }

    /// <summary>Shows a burst, or starts it again.</summary>
    public static void Replay(Element burst)
    {
        burst.SetActive(false);
        burst.SetActive(true);
    }

    public void PutBack()
    {
        this.KillTweens();
        this.At(rest.WithZ()).Scaled(scale).Turned(angle).SetActive(false);
    }

    public void ToHand(bool right) => Node.LocalX = right ? rest.X : LeftX ?? rest.X;
}
