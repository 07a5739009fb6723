using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>
/// A label's letters painted once and then drawn as one quad: pixel for pixel while the label rests, and from
/// power-of-two sizes while it is being scaled, so that a tween paints it a few times at most. It can keep one painting
/// aside, for a text that goes back and forth between two looks, as a blinking button's caption does.
/// </summary>
/// <remarks>
/// A painting is shown at no less than about a third of its size, down to the smallest painting of a few pixels an em:
/// one shrunk further is painted again, smaller, rather than read from mipmaps. A painting has none, and reading it so
/// has the graphics card make a mipmapped copy of it first, which with a driver that draws in memory also compiles
/// shaders that the driver keeps. The third leaves room for a pulse: a badge beating between 0.8 and 1.1 of its size
/// settles on one painting, where it would be painted again at every beat if a painting went at half its size.
/// </remarks>
internal sealed class TextBitmap
{
    private const float SettleSeconds = 0.15f;
    private const float LargestStretch = 1.12f;

    /// <summary>Shown smaller than this against its painting, a label is painted again, smaller.</summary>
    private const float MostShrunk = 0.35f;

    private const float SmallestEmPixels = 8;
    private const float LargestSide = 4000;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    [ThreadStatic]
    private static SKPaint? paint;

    private SKImage? image;
    private SKPoint corner;
    private float imageScale;
    private float askedScale;
    private bool isStale = true;
    private Painting spare = Painting.None;

    private SKMatrix lastMatrix;
    private float lastScale;
    private double lastDrawn = double.NegativeInfinity;
    private double scalingUntil;

    public void Invalidate() => isStale = true;

    public void Release()
    {
        Drop();
        DropSpare();
    }

    /// <summary>Sets the painting aside, and paints afresh when next drawn.</summary>
    public void Stash()
    {
        DropSpare();
        spare = Take();
    }

    /// <summary>Shows the painting set aside, and sets the one shown aside in its place.</summary>
    public void SwapWithSpare()
    {
        var shown = Take();
        (image, corner, imageScale, askedScale, isStale) = spare;
        spare = shown;
    }

    public void DropSpare()
    {
        HeldBytes.AddImage(spare.Image, -1, isText: true);
        spare.Image?.Dispose();
        spare = Painting.None;
    }

    public void Draw(SKCanvas canvas, ReadOnlySpan<TextCharacter> text, float em, Color tint, float alpha)
    {
        var matrix = canvas.TotalMatrix;
        float scale = Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        if (scale * em < 0.5f)
            return;

        double now = Clock.RealTime;
        bool wasShown = now - lastDrawn < SettleSeconds;
        bool isMoving = wasShown && matrix != lastMatrix;
        if (wasShown && !IsClose(scale, lastScale))
            scalingUntil = now + SettleSeconds;
        (lastMatrix, lastScale, lastDrawn) = (matrix, scale, now);

        if (now >= scalingUntil)
        {
            if (isStale || !IsClose(scale, askedScale))
                Paint(text, scale, tint);
        }
        else
        {
            float stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(scale * em, SmallestEmPixels)))) / em;
            if (
                isStale
                || scale > askedScale * LargestStretch
                || (scale < imageScale * MostShrunk && stepped < askedScale)
            )
                Paint(text, stepped, tint);
        }

        if (image == null)
            return;

        var placed = matrix.PreConcat(new SKMatrix(1 / imageScale, 0, corner.X, 0, -1 / imageScale, corner.Y, 0, 0, 1));
        if (!isMoving && IsClose(placed.ScaleX, 1) && IsClose(placed.ScaleY, 1) && Math.Abs(placed.SkewX) < 1e-4f)
            placed = SKMatrix.CreateTranslation(MathF.Round(placed.TransX), MathF.Round(placed.TransY));

        paint ??= new SKPaint();
        paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        canvas.SetMatrix(placed);
        canvas.DrawImage(image, 0, 0, smooth, paint);
        Painter.Watcher?.Invoke(image, image.Info.Rect, placed, image.Info.Rect, paint.Color, false);
        canvas.SetMatrix(matrix);
    }

    private Painting Take()
    {
        var shown = new Painting(image, corner, imageScale, askedScale, isStale);
        (image, isStale) = (null, true);
        return shown;
    }

    private void Drop()
    {
        HeldBytes.AddImage(image, -1, isText: true);
        image?.Dispose();
        image = null;
        isStale = true;
    }

    private static bool IsClose(float a, float b) => Math.Abs(a - b) <= Math.Abs(b) * 1e-4f;

    private void Paint(ReadOnlySpan<TextCharacter> text, float scale, Color tint)
    {
        Drop();
        (isStale, askedScale) = (false, scale);
        if (GlyphPainter.Coverage(text) is not { } area)
            return;

        imageScale = Math.Min(scale, LargestSide / Math.Max(area.Width, area.Height));
        float left = MathF.Floor(area.Left * imageScale) - 1;
        float top = MathF.Ceiling(area.Top * imageScale) + 1;
        int width = (int)(area.Right * imageScale - left) + 2;
        int height = (int)(top - area.Bottom * imageScale) + 2;
        corner = new SKPoint(left / imageScale, top / imageScale);

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        if (surface == null)
            return;
        using var painter = new GlyphPainter(
            surface.Canvas,
            new SKMatrix(imageScale, 0, -left, 0, -imageScale, top, 0, 0, 1)
        );
        painter.Paint(text, tint);
        image = Textures.Uploaded(surface.Snapshot(), mipmapped: false);
        HeldBytes.AddImage(image, 1, isText: true);
    }

    private readonly record struct Painting(
        SKImage? Image,
        SKPoint Corner,
        float ImageScale,
        float AskedScale,
        bool IsStale
    )
    {
        public static readonly Painting None = new(null, default, 0, 0, true);
    }
}
