/*
 * Shows one gain in stages that its caller triggers: Reset hides it, Grow brings in the picture,
 * Land bursts the crumbs and unfolds the amount, and Shrink takes it away. Reset has to precede
 * each Grow, since it restores the zero scales and the full glow from which the animations start.
 */
namespace MarvoZindo.Game.Shop;

/// <summary>One currency as it comes out of a chest: a picture that cools from white heat, and its amount.</summary>
public sealed class ChestGain : Component
{
    private const float sizeGain = 0.5f;

    private readonly SpriteView glow;
    private readonly Emitter fx;
    private readonly Label amount;

    public ChestGain(Sprite picture, Sprite crumb, Color light)
    {
        // Does not play on enable, because Grow activates the component and the burst belongs to
        // Land.
        fx = PopupArt.Burst(crumb, 16, 8, Color.White);
        (fx.PlayOnEnable, fx.Size) = (false, (0.3f, 0.55f));
        this.With(
                Kit.Halo(6, light),
                fx,
                Kit.Icon(picture, 2.6f).Floating(),
                glow = Kit.Icon("AtlasFXCommons/glow", 4.4f).Shaded(Shade.Additive),
                amount = Kit.Amount(96, 5).At(0, -1.65f).ShownAt(sizeGain)
            )
            .ShownAt(sizeGain);
    }

    public string Text
    {
        set => amount.Text = value;
    }

    public void Reset()
    {
        this.Hidden().Node.SetScale(0);
        amount.Node.ScaleX = 0;
        glow.Alpha = 1;
    }

    public void Grow()
    {
        this.SetActive(true);
        this.ScaleTo(sizeGain, 0.35f);
        // Starts at 0.1 and ends at 0.4, just after the growth ends at 0.35.
        glow.FadeTo(0, 0.3f).After(0.1f);
    }

    public void Land()
    {
        fx.Play();
        amount.ScaleXTo(sizeGain, 0.15f);
    }

    public void Shrink() => this.ScaleTo(0, 0.2f);
}
