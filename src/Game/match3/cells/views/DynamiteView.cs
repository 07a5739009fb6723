/*
 * Draws the bundle and a spark whose scale tells whether the fuse burns, with the Explosion
 * parameter moving the player between its two looping clips.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>A bundle of dynamite with a spitting fuse.</summary>
public sealed class DynamiteView : Component
{
    /// <summary>The parameter that lights the fuse.</summary>
    public const string Explosion = "explosion";

    public readonly ClipPlayer MecheDynamite;

    public DynamiteView()
    {
        SpriteView spark = new SpriteView("AtlasZindoTableau/obstacle/spark").At(0.2f, 0.25f);
        // Out holds the spark at scale 0 until Explosion is true; Lit makes it flicker until
        // Explosion is false again.
        MecheDynamite = new ClipPlayer(
            new Clip("Out", 1).Looping().Scale(spark, (0, 0)).When(Explosion, true, "Lit"),
            new Clip("Lit", 0.36f)
                .Looping()
                .Scale(spark, (0, 0.8f), (0.1f, 1.2f), (0.18f, 0.9f), (0.26f, 1.1f), (0.36f, 0.8f))
                .Swing(spark, 20)
                .When(Explosion, false, "Out")
        );
        this.With(new SpriteView("AtlasZindoTableau/obstacle/dynamite"), spark).Having(MecheDynamite);
    }
}
