using SkiaSharp;

namespace MarvoZindo.Engine;

public sealed partial class Painter
{
    private const int MaxCachedFilters = 1024;

    /// <summary>Shrunk by more than this, a picture shimmers unless it is read from its mipmaps, which costs more.</summary>
    private const float MipmapThreshold = 2.3f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint imagePaint = new();
    private readonly Dictionary<(uint Rgb, Shade Shade), SKColorFilter> filters = [];
    private (uint Argb, Shade Shade) paintState = (0, Shade.Normal);

    /// <summary>
    /// While set, hears of every picture drawn: its page, the part of it in the page's pixels, the canvas matrix, the
    /// rectangle that the matrix takes to the canvas's pixels, the tint with the opacity, and whether it adds light.
    /// </summary>
    public static Action<SKImage, SKRect, SKMatrix, SKRect, SKColor, bool>? Watcher { get; set; }

    /// <summary>Draws the part of a page given in pixels into a local rectangle.</summary>
    public void DrawImage(SKImage image, SKRect source, Rect destination, Color tint, Shade shade = Shade.Normal)
    {
        if (gathering != null)
            return;
        picturesUnsent++;
        SKColor color = tint.WithAlpha(tint.A * Alpha).ToSkia();
        var flipped = new SKRect(destination.Left, -destination.Top, destination.Right, -destination.Bottom);
        float shrink = Math.Min(source.Width / destination.Width, source.Height / destination.Height) / PixelsPerUnit;
        // A page without its mipmaps yet is read from its own pixels meanwhile; drawn at no size at all, it wants none.
        SKSamplingOptions sampling =
            shrink > MipmapThreshold && Textures.ReadsMipmaps(image, float.IsFinite(shrink)) ? Shrunk : Smooth;
        bool adds = shade == Shade.Additive;

        // A visual that has taken the canvas may have transformed it further, so its matrix must be kept.
        bool borrowed = facing == Facing.Up;
        if (
            !borrowed
            && shade is Shade.Normal or Shade.Additive
            && TryQueue(image, source, destination, color, adds, sampling, shrink)
        )
        {
            Watcher?.Invoke(image, source, CanvasMatrix(localToPixels, Facing.Down), flipped, color, adds);
            return;
        }

        PreparePaint(color, shade);
        if (borrowed)
            Target.Scale(1, -1);
        else if (facing == Facing.Unset)
            SetMatrix(localToPixels, Facing.Down);
        Target.DrawImage(image, source, flipped, sampling, imagePaint);
        Watcher?.Invoke(image, source, Target.TotalMatrix, flipped, color, adds);
        if (borrowed)
            Target.Scale(1, -1);
    }

    private void PreparePaint(SKColor color, Shade shade)
    {
        if (paintState == ((uint)color, shade))
            return;
        paintState = ((uint)color, shade);
        imagePaint.Color = SKColors.White.WithAlpha(color.Alpha);
        imagePaint.BlendMode = shade == Shade.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        imagePaint.ColorFilter = FilterFor(color.WithAlpha(255), shade == Shade.Additive ? Shade.Normal : shade);
    }

    private SKColorFilter? FilterFor(SKColor tint, Shade shade)
    {
        if (tint == SKColors.White && shade == Shade.Normal)
            return null;
        if (filters.TryGetValue(((uint)tint, shade), out SKColorFilter? filter))
            return filter;
        if (filters.Count >= MaxCachedFilters)
        {
            foreach (SKColorFilter old in filters.Values)
                old.Dispose();
            filters.Clear();
        }
        return filters[((uint)tint, shade)] = shade switch
        {
            Shade.Grey => GreyFilter(tint),
            Shade.Silhouette => SKColorFilter.CreateBlendMode(tint, SKBlendMode.SrcIn),
            _ => SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate),
        };
    }

    private static SKColorFilter GreyFilter(SKColor tint)
    {
        return SKColorFilter.CreateColorMatrix([
            .. Row(tint.Red),
            .. Row(tint.Green),
            .. Row(tint.Blue),
            0,
            0,
            0,
            1,
            0,
        ]);

        static float[] Row(byte channel) => [0.3f * channel / 255, 0.59f * channel / 255, 0.11f * channel / 255, 0, 0];
    }
}
