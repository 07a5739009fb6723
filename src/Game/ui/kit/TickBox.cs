/*
 * Keeps its state in the tick's own visibility, which IsTicked reads and Toggle flips.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>A row with a box to tick and its caption.</summary>
public sealed class TickBox : BoutonSprite
{
    private readonly SpriteView tick;

    public TickBox(float width)
    {
        // At width 4 the box is centred on -1.62, 0.38 in from the row's left edge.
        float left = 0.38f - width / 2;
        this.Wearing(Kit.Row(width, 0.7f))
            .With(
                Kit.Inset(0.48f, 0.48f).At(left, 0.02f),
                tick = Kit.Icon("AtlasCommon/icon/tick", 0.6f).At(left + 0.04f, 0.08f).Hidden(),
                Caption = Kit.Line(Lettering.Body, 27, width - 1).Aligned(TextAlign.Left).At(0.3f, 0.02f)
            );
        action = Toggle;
    }

    public Label Caption { get; }
    public bool IsTicked => tick.Node.ActiveSelf;
    public Action? Changed { get; set; }

    private void Toggle()
    {
        // The tick flips before Changed runs, so a handler reads the new state from IsTicked.
        tick.SetActive(!IsTicked);
        Changed?.Invoke();
    }
}
