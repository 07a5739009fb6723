/*
 * Shows a glow and a frame that shrinks from 1.7 to full size in 0.2 s, then hands over to a
 * looping pulse; SetCouleurContour tints both sprites.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The pulsing frame around a cell that a colour bomb has struck.</summary>
public sealed class GlowCouleur : Component
{
    private readonly SpriteView glow = Fx.Glow(1.1f, Color.White);
    private readonly SpriteView glowContour = new("AtlasZindoFX1/blast/frame");

    public GlowCouleur() =>
        this.With(glow, glowContour)
            .Having(
                new ClipPlayer(
                    new Clip("Frappe", 0.2f).Scale(glowContour, (0, 1.7f), (0.2f, 1, OutBack)).Then("Pulse"),
                    new Clip("Pulse", 0.3f).Looping().Scale(glowContour, (0, 1), (0.15f, 1.08f), (0.3f, 1))
                )
            );

    public void SetCouleurContour(int color)
    {
        // Other numbers keep the current tint, because Bright would turn them into its last
        // colour.
        if (color is >= 1 and <= 8)
            glow.Color = glowContour.Color = Fx.Bright(color);
        glow.Alpha = 0.7f;
    }
}
