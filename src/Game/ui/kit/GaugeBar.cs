namespace MarvoZindo.Game.Ui;

/// <summary>A gauge's bar. Code fills it by scaling its node along x; its rounded ends keep their shape all the same.</summary>
public sealed class GaugeBar(Sprite sprite, float width, float height) : Visual
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Node.ScaleX;
        set => Node.ScaleX = Maths.Clamp01(value);
    }

    public override Rect Bounds => new(0, -height / 2, width, height / 2);

    protected override void Draw(Painter painter)
    {
        if (Value <= 0)
            return;
        // The node's stretch is taken back out, so that the rounded ends keep their shape; drawn in that space rather
        // than on the canvas, the bar's slices join the pictures about them in one call to the canvas.
        painter.UseSpace(Matrix3x2.CreateScale(1 / Value, 1) * Painter.Flatten(Node.Matrix));
        Rect filled = Bounds with { Right = float.Lerp(0.8f * height, width, Math.Min(Value, 1)) };
        painter.DrawSliced(Sprite, filled, height / Sprite.Size.Y, Color);
    }
}
