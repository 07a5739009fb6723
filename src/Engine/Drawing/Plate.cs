using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>A plain rectangle, rounded or not: dimmers, flashes, carets and the device's own panels.</summary>
public sealed class Plate : Visual
{
    private static readonly SKPaint paint = new() { IsAntialias = true };

    /// <summary>
    /// One white pixel, which a square plate stretches over itself: drawn as a picture, it goes to the canvas with the
    /// pictures about it, as a board's many floor squares do, rather than in a call of its own each.
    /// </summary>
    private static readonly SKImage white = White();

    public Plate(float width, float height, Color color, float cornerRadius = 0) =>
        (Size, Color, CornerRadius) = (new(width, height), color, cornerRadius);

    public Vector2 Size { get; set; }
    public float CornerRadius { get; set; }
    public override Rect Bounds => Rect.Around(Vector2.Zero, Size);

    protected internal override void Draw(Painter painter)
    {
        if (CornerRadius <= 0)
        {
            painter.DrawImage(white, SKRect.Create(1, 1), Bounds, Color);
            return;
        }
        paint.Color = Color.WithAlpha(Alpha * painter.Alpha).ToSkia();
        painter.Canvas.DrawRoundRect(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y, CornerRadius, CornerRadius, paint);
    }

    private static SKImage White()
    {
        using var pixel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixel.Erase(SKColors.White);
        pixel.SetImmutable();
        return SKImage.FromBitmap(pixel);
    }
}
