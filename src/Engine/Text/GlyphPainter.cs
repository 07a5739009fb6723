using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>Paints letters in three passes, so that no outline covers a neighbour's face.</summary>
internal sealed class GlyphPainter : IDisposable
{
    private const float UnderlineDrop = 0.14f;
    private const float UnderlineThickness = 0.07f;

    /// <summary>
    /// How much the drawing library keeps of the letters that it has rasterised, for labels painted again. A label is
    /// painted again only when its text, its tint or its size changes or it is shown anew, and then asks mostly for
    /// letters at the sizes on screen, which for a screenful of labels take under a tenth of this; a larger cache fills
    /// with every size that play has shown letters at, and the process keeps all that it holds.
    /// </summary>
    private const long GlyphCacheBytes = 1 << 20;

    private static readonly SKMatrix fromDesign = SKMatrix.CreateScale(1 / Font.DesignSize, -1 / Font.DesignSize);

    private readonly SKCanvas canvas;
    private readonly SKMatrix toPixels;
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    static GlyphPainter() => SKGraphics.SetFontCacheLimit(GlyphCacheBytes);

    public GlyphPainter(SKCanvas canvas, SKMatrix toPixels) => (this.canvas, this.toPixels) = (canvas, toPixels);

    /// <summary>The rectangle that holds all that is painted of the letters, or null when nothing is.</summary>
    public static Rect? Coverage(ReadOnlySpan<TextCharacter> text)
    {
        Rect? all = null;
        foreach (ref readonly var letter in text)
        {
            if (letter.Glyph.Blob == null && !letter.IsUnderlined)
                continue;
            float reach = letter.Style.Stroke + 2 * letter.Style.ShadowOffset.Length();
            var ink = letter.IsUnderlined ? letter.Quad.Bounds.Union(UnderlineOf(letter)) : letter.Quad.Bounds;
            var painted = Rect.Around(ink.Center, ink.Size + new Vector2(reach * letter.Size));
            all = all?.Union(painted) ?? painted;
        }
        return all;
    }

    public void Paint(ReadOnlySpan<TextCharacter> text, Color tint)
    {
        foreach (ref readonly var letter in text)
            Draw(letter, Faded(letter.Style.Shadow, letter), letter.Style.Stroke, letter.Style.ShadowOffset);
        foreach (ref readonly var letter in text)
            Draw(letter, Faded(letter.Style.Outline, letter), letter.Style.OutlineWidth);
        foreach (ref readonly var letter in text)
            DrawFace(letter, letter.Color * tint);
    }

    public void Dispose() => paint.Dispose();

    private static Color Faded(Color color, in TextCharacter letter) => color.WithAlpha(color.A * letter.Color.A);

    private static Color Washed(Color color, float whiteness) =>
        Color.Lerp(color, Color.White, whiteness).WithAlpha(color.A);

    private static Rect UnderlineOf(in TextCharacter letter) =>
        Rect.Around(
            letter.Origin + new Vector2(letter.Advance / 2, -UnderlineDrop * letter.Size),
            new Vector2(letter.Advance, UnderlineThickness * letter.Size)
        );

    private void DrawFace(in TextCharacter letter, Color color)
    {
        if (letter.Gradient is not { } gradient)
        {
            Draw(letter, Washed(color, letter.Whiteness), letter.Style.Weight);
            return;
        }

        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, -letter.CapHeight * Font.DesignSize),
            SKPoint.Empty,
            [
                Washed(gradient.Top * color, letter.Whiteness).ToSkia(),
                Washed(gradient.Bottom * color, letter.Whiteness).ToSkia(),
            ],
            SKShaderTileMode.Clamp
        );
        paint.Shader = shader;
        Draw(letter, Color.White, letter.Style.Weight);
        paint.Shader = null;
    }

    private void Draw(in TextCharacter letter, Color color, float stroke, Vector2 offset = default)
    {
        if (color.A <= 0 || letter.Size <= 0)
            return;
        paint.Color = color.ToSkia();
        paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;

        if (letter.Glyph.Blob is { } blob)
        {
            paint.StrokeWidth = stroke * Font.DesignSize;
            canvas.SetMatrix(toPixels.PreConcat(letter.Placement).PreConcat(fromDesign));
            canvas.DrawText(blob, offset.X * Font.DesignSize, -offset.Y * Font.DesignSize, paint);
        }
        if (letter.IsUnderlined)
        {
            // Without smoothing, the pieces under neighbouring letters join with no seam.
            var bar = UnderlineOf(letter);
            var shift = offset * letter.Size;
            paint.StrokeWidth = stroke * letter.Size;
            paint.IsAntialias = false;
            canvas.SetMatrix(toPixels);
            canvas.DrawRect(bar.Left + shift.X, bar.Bottom + shift.Y, bar.Width, bar.Height, paint);
            paint.IsAntialias = true;
        }
    }
}
