using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>A plain rectangle, rounded or not: dimmers, flashes, carets and the device's own panels.</summary>
public sealed class Plate : Visual
{
    private static readonly SKPaint paint = new();

    public Plate(float width, float height, Color color, float cornerRadius = 0) =>
        (Size, Color, CornerRadius) = (new(width, height), color, cornerRadius);

    public Vector2 Size { get; set; }
    public float CornerRadius { get; set; }
    public override Rect Bounds => Rect.Around(Vector2.Zero, Size);

    protected internal override void Draw(Painter painter)
    {
        paint.Color = Color.WithAlpha(Alpha * painter.Alpha).ToSkia();
        paint.IsAntialias = CornerRadius > 0;
        painter.Canvas.DrawRoundRect(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y, CornerRadius, CornerRadius, paint);
    }
}
