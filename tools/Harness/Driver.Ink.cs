using System.Runtime.CompilerServices;
using SkiaSharp;

namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>How many points across and down a shared part is looked at for ink.</summary>
    private const int InkSamples = 12;

    /// <summary>
    /// The opacity from which a pixel counts as ink, out of 255. A picture drawn faint all over, as a tinted pill under
    /// a hint, is inked from half of its most opaque pixels instead, so that it is still the plate under its text.
    /// </summary>
    private const byte InkAlpha = 128;

    private static readonly ConditionalWeakTable<Sprite, Opacity?> opacities = [];

    /// <summary>A picture's opacity, a byte a pixel, row by row from the top of its baked pixels.</summary>
    private sealed record Opacity(int Width, int Height, byte[] Alpha)
    {
        private readonly int threshold = Math.Max(
            1,
            Math.Min(InkAlpha, ((Alpha.Length == 0 ? 0 : Alpha.Max()) + 1) / 2)
        );

        /// <summary>Whether it is faint all over, none of its pixels as opaque as ink.</summary>
        public bool IsFaint => threshold < InkAlpha;

        public bool Inked(float u, float v)
        {
            int x = Math.Clamp((int)(u * Width), 0, Width - 1),
                y = Math.Clamp((int)(v * Height), 0, Height - 1);
            return Alpha[y * Width + x] >= threshold;
        }

        /// <summary>The inked part, in fractions of the picture from its left and its top.</summary>
        public (float Left, float Top, float Right, float Bottom)? Inked()
        {
            (int left, int top, int right, int bottom) = (Width, Height, -1, -1);
            for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                if (Alpha[y * Width + x] < threshold)
                    continue;
                (left, top) = (Math.Min(left, x), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y));
            }
            return right < 0
                ? null
                : ((float)left / Width, (float)top / Height, (right + 1f) / Width, (bottom + 1f) / Height);
        }
    }

    /// <summary>The opacity of a picture's pixels as its page holds them, or null when they cannot be read.</summary>
    private static Opacity? OpacityOf(Sprite sprite)
    {
        lock (opacities)
        {
            if (opacities.TryGetValue(sprite, out Opacity? known))
                return known;
            // A page still awaited is looked at again the next time.
            if (sprite.Image is not { } page)
                return null;
            Opacity? read = null;
            var area = SKRectI.Round(sprite.SourceOnImage);
            if (area.Width > 0 && area.Height > 0)
            {
                using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8));
                // The page is the one the game draws with: it is read, never disposed here.
                if (page.ReadPixels(bitmap.PeekPixels(), area.Left, area.Top))
                    read = new(area.Width, area.Height, bitmap.GetPixelSpan().ToArray());
            }
            opacities.AddOrUpdate(sprite, read);
            return read;
        }
    }

    /// <summary>
    /// Where a stretched picture puts ink in its node: the opaque part of its pixels, carried through its slices, so
    /// that the clear margin about a bubble drawn in a sliced picture does not count as its face.
    /// </summary>
    private static Rect? SlicedInkOf(SpriteView view, Sprite sprite)
    {
        if (OpacityOf(sprite)?.Inked() is not { } inked)
            return null;
        Rect area = DrawnArea(view);
        Borders borders = sprite.Borders;
        Vector2 size = sprite.Size;
        float across = Math.Min(view.Zoom, area.Width / (borders.Left + borders.Right));
        float down = Math.Min(view.Zoom, area.Height / (borders.Top + borders.Bottom));
        float left = Drawn(inked.Left * size.X, size.X, borders.Left, borders.Right, area.Left, area.Right, across);
        float right = Drawn(inked.Right * size.X, size.X, borders.Left, borders.Right, area.Left, area.Right, across);
        float top = Drawn(inked.Top * size.Y, size.Y, borders.Top, borders.Bottom, area.Top, area.Bottom, -down);
        float bottom = Drawn(inked.Bottom * size.Y, size.Y, borders.Top, borders.Bottom, area.Top, area.Bottom, -down);
        return Mirrored(view, new Rect(left, bottom, right, top));
    }

    /// <summary>
    /// Where a point along a sliced picture, in its units from its first edge, is drawn: its borders keep their shape
    /// at that scale and its middle stretches between them.
    /// </summary>
    private static float Drawn(float at, float length, float first, float last, float from, float to, float scale)
    {
        float middleFrom = from + first * scale,
            middleTo = to - last * scale;
        if (at <= first)
            return from + at * scale;
        if (at >= length - last)
            return to - (length - at) * scale;
        return middleFrom + (at - first) / (length - first - last) * (middleTo - middleFrom);
    }

    /// <summary>Where, along a sliced picture, a point drawn at that place falls, in its units from its first edge.</summary>
    private static float Source(float drawn, float length, float first, float last, float from, float to, float scale)
    {
        float middleFrom = from + first * scale,
            middleTo = to - last * scale;
        if ((drawn - middleFrom) * Math.Sign(scale) <= 0)
            return (drawn - from) / scale;
        if ((drawn - middleTo) * Math.Sign(scale) >= 0)
            return length - (to - drawn) / scale;
        return first + (drawn - middleFrom) / (middleTo - middleFrom) * (length - first - last);
    }

    /// <summary>The box a picture is drawn into in its node, before its mirroring.</summary>
    private static Rect DrawnArea(SpriteView view) => Mirrored(view, view.Bounds);

    private static Rect Mirrored(SpriteView view, Rect rect)
    {
        float left = view.FlipX ? -rect.Right : rect.Left,
            right = view.FlipX ? -rect.Left : rect.Right,
            bottom = view.FlipY ? -rect.Top : rect.Bottom,
            top = view.FlipY ? -rect.Bottom : rect.Top;
        return new(left, bottom, right, top);
    }

    /// <summary>Whether a visual puts ink at a point of the world: a picture where its pixels are opaque, else anywhere.</summary>
    private static bool Inks(Visual visual, Vector2 world)
    {
        if (visual is not SpriteView { Sprite: { } sprite, Fill: >= 1 } view || OpacityOf(sprite) is not { } opacity)
            return true;
        if (!view.Node.TryProject(world, out Vector2 local))
            return false;
        Vector2 point = new(view.FlipX ? -local.X : local.X, view.FlipY ? -local.Y : local.Y);
        Rect area = DrawnArea(view);
        float u,
            v;
        if (view.Size != null && !sprite.Borders.IsEmpty)
        {
            Borders borders = sprite.Borders;
            float across = Math.Min(view.Zoom, area.Width / (borders.Left + borders.Right));
            float down = Math.Min(view.Zoom, area.Height / (borders.Top + borders.Bottom));
            u =
                Source(point.X, sprite.Size.X, borders.Left, borders.Right, area.Left, area.Right, across)
                / sprite.Size.X;
            v =
                Source(point.Y, sprite.Size.Y, borders.Top, borders.Bottom, area.Top, area.Bottom, -down)
                / sprite.Size.Y;
        }
        else
        {
            // The pixels cover the trimmed quad, placed in the box as the bounds are.
            Vector2 scale = area.Size / sprite.Size;
            Rect quad = Rect.Around(
                (sprite.Quad.Center - sprite.Bounds.Center) * scale + area.Center,
                sprite.Quad.Size * scale
            );
            (u, v) = ((point.X - quad.Left) / quad.Width, (quad.Top - point.Y) / quad.Height);
        }
        return u is >= 0 and <= 1 && v is >= 0 and <= 1 && opacity.Inked(u, v);
    }

    /// <summary>Whether both parts put ink at some point of the part they share, each shown at its growth.</summary>
    private static bool BothInk(Rect shared, TapFace a, int partA, float growthA, TapFace b, int partB, float growthB)
    {
        (Visual visualA, Visual visualB) = (a.Parts[partA].Visual, b.Parts[partB].Visual);
        (Vector2 pivotA, Vector2 pivotB) = (a.Pivot, b.Pivot);
        for (int row = 0; row < InkSamples; row++)
        for (int column = 0; column < InkSamples; column++)
        {
            Vector2 point = new(
                shared.Left + (column + 0.5f) / InkSamples * shared.Width,
                shared.Bottom + (row + 0.5f) / InkSamples * shared.Height
            );
            // Back to where each shows now, about its pivot.
            Vector2 onA = pivotA + (point - pivotA) / growthA,
                onB = pivotB + (point - pivotB) / growthB;
            if (Inks(visualA, onA) && Inks(visualB, onB))
                return true;
        }
        return false;
    }
}
