/*
 * Gives subclasses a way to draw single line segments, each with its own width and colour, through
 * one paint that all strokes share.
 */
using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>A visual made of round-capped segments between points.</summary>
public abstract class Stroke : Visual
{
    private static readonly SKPaint paint = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.05f;
    public bool Additive { get; set; }
    public override Rect Bounds => default;

    /// <summary>
    /// Bounds is empty here, so it can't tell whether the stroke is in view.
    /// </summary>
    protected internal override bool CanBeCulled => false;

    private protected void DrawSegment(Painter painter, Vector2 from, Vector2 to, float width, Color color)
    {
        // The shared paint still holds the previous segment's settings, so each one that varies is
        // set again.
        paint.StrokeWidth = width;
        paint.Color = color.WithAlpha(color.A * painter.Alpha).ToSkia();
        paint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        painter.DrawLine(from, to, paint);
    }
}
