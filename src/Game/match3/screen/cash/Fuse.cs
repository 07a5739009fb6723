/*
 * Draws a flickering spark that throws off particles, all under one node whose active state is the
 * only record of whether the fuse burns. It starts unlit, and its owner lights it through
 * Explosion.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The burning end of a fuse.</summary>
public sealed class Fuse : Component
{
    private readonly Node flame;

    public Fuse(float size)
    {
        SpriteView spark = Kit.Icon("AtlasZindoFX1/blast/bang", size);
        Clip flicker = new Clip("Burn", 0.24f)
            .Looping()
            .Scale(spark, (0, 0.7f), (0.12f, 1.1f), (0.24f, 0.7f))
            .Swing(spark, 20);
        // Speed and particle size grow with the fuse's size, while rate and lifetime stay fixed.
        var sparks = new Emitter("AtlasFXCommons/sparkle")
        {
            Rate = 30,
            Palette = [Color.Hex(0xFFE766), Color.Hex(0xFF8A1F)],
            Lifetime = (0.2f, 0.45f),
            Speed = (2 * size, 4 * size),
            Size = (0.2f * size, 0.4f * size),
            Gravity = 3,
        };
        this.With(flame = Group(sparks, spark).Having(new ClipPlayer(flicker)).Hidden());
    }

    public bool Explosion
    {
        get => flame.ActiveSelf;
        set => flame.ActiveSelf = value;
    }
}
