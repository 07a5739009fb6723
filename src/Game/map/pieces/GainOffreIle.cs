/*
 * Shows an icon with a text to its right, centred as a pair. SetDatas fills both and arranges them
 * at once; OnUpdate then repeats Arrange until the text reports a rendered width above zero,
 * because the positions depend on it.
 */
namespace MarvoZindo.Game.Map;

/// <summary>An icon and an amount, centred together.</summary>
public sealed class GainOffreIle : Component
{
    private readonly SpriteView Icon = Kit.Icon(null, 0.6f);
    private readonly Label Txt = new("", Lettering.Gold, 36) { Align = TextAlign.Left };
    private bool MustMaj;

    public GainOffreIle() => this.With(Icon, Txt);

    public void SetDatas(Sprite icon, string value)
    {
        (Icon.Sprite, Txt.Text) = (icon, value);
        Arrange();
        MustMaj = true;
    }

    protected override void OnUpdate()
    {
        if (MustMaj)
            Arrange();
    }

    private void Arrange()
    {
        float width = Txt.RenderedSize.X * Txt.Node.ScaleX;
        if (width <= 0)
            return;
        MustMaj = false;
        // A text 1 wide puts the icon at -0.65 and the text's left edge at 0.05.
        Icon.Node.LocalX = -0.5f * (width + 1) + 0.35f;
        Txt.Node.LocalX = Icon.Node.LocalX + 0.7f;
    }
}
