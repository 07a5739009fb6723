/*
 * Shows a looping glow, rays and swirl around a colour bomb, built hidden once and then tinted and
 * switched on by each Show.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The whirl around a colour bomb that is firing, or that lies beside another.</summary>
public sealed class ColourAura : Component
{
    private readonly SpriteView FxCouleurGlow = Fx.Glow(2.2f, Color.White);
    private readonly SpriteView FxCouleurContour = new SpriteView("AtlasFXCommons/rays").Wide(2);
    private readonly SpriteView FxCouleurItem = new();

    public ColourAura()
    {
        SpriteView swirl = new SpriteView("AtlasZindoFX1/blast/swirl").Wide(1.2f);
        // Glow and swirl end where they began, at 0.85 and after a full turn, so the loop has no
        // jump.
        Clip whirl = new Clip("FxCouleur", 1)
            .Looping()
            .Angle(swirl, (0, 0), (1, -360, Linear))
            .Scale(FxCouleurGlow, (0, 0.85f), (0.5f, 1.1f), (1, 0.85f))
            .Swing(FxCouleurItem.Scaled(1.25f), 12, 7)
            .Breathe(FxCouleurItem, 0.06f, 5);
        this.With(FxCouleurGlow, FxCouleurContour.Spinning(70), swirl, FxCouleurItem)
            .Having(new ClipPlayer(whirl))
            .Hidden();
    }

    public void Show(int couleur, Sprite? bomb)
    {
        // Tint and sprite are set before activation, so Show does not reveal an earlier bomb's
        // look.
        FxCouleurGlow.Color = FxCouleurContour.Color = Fx.Bright(couleur);
        FxCouleurItem.Sprite = bomb;
        this.SetActive(true);
    }
}
