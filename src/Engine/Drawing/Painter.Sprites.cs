using SkiaSharp;

namespace MarvoZindo.Engine;

public sealed partial class Painter
{
    /// <summary>Draws a sprite so that its untrimmed bounds fill a local rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect destination, Color tint, Shade shade = Shade.Normal)
    {
        if (Gathered(sprite) || sprite.Image is not { } page)
            return;
        Vector2 stretch = destination.Size / sprite.Size;
        Vector2 center = destination.Center + (sprite.Quad.Center - sprite.Bounds.Center) * stretch;
        var place = Rect.Around(center, sprite.Quad.Size * stretch);
        SKRect source = SourceOn(sprite);
        sprite.Shown(
            Math.Min(source.Width / MathF.Abs(place.Width), source.Height / MathF.Abs(place.Height)) / PixelsPerUnit
        );
        DrawImage(page, source, place, tint, shade);
    }

    /// <summary>While pages are gathered, notes the sprite's page if it is yet to be decoded, in place of drawing it.</summary>
    private bool Gathered(Sprite sprite)
    {
        if (gathering == null)
            return false;
        if (sprite.Pixels is AtlasPage { AwaitsDecoding: true } page && !gathering.Contains(page))
            gathering.Add(page);
        return true;
    }

    /// <summary>The sprite's pixels on its page as decoded.</summary>
    private static SKRect SourceOn(Sprite sprite) => sprite.SourceOnImage;

    /// <summary>Stretches the middle of a sprite and keeps its borders, which shrink only when there is no room.</summary>
    public void DrawSliced(Sprite sprite, Rect area, float zoom, Color tint, Shade shade = Shade.Normal)
    {
        if (Gathered(sprite) || sprite.Image is not { } page)
            return;
        Borders borders = sprite.Borders;
        SKRect source = SourceOn(sprite);
        Vector2 density = new Vector2(source.Width, source.Height) / sprite.Size;
        float across = Math.Min(zoom, area.Width / (borders.Left + borders.Right));
        float down = Math.Min(zoom, area.Height / (borders.Top + borders.Bottom));
        // The borders keep their shape, so they tell how large the page is shown; the middle is only stretched.
        sprite.Shown(Math.Min(density.X / across, density.Y / down) / PixelsPerUnit);

        ReadOnlySpan<float> us =
        [
            source.Left,
            source.Left + borders.Left * density.X,
            source.Right - borders.Right * density.X,
            source.Right,
        ];
        ReadOnlySpan<float> vs =
        [
            source.Top,
            source.Top + borders.Top * density.Y,
            source.Bottom - borders.Bottom * density.Y,
            source.Bottom,
        ];
        ReadOnlySpan<float> xs =
        [
            area.Left,
            area.Left + borders.Left * across,
            area.Right - borders.Right * across,
            area.Right,
        ];
        ReadOnlySpan<float> ys =
        [
            area.Top,
            area.Top - borders.Top * down,
            area.Bottom + borders.Bottom * down,
            area.Bottom,
        ];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            var cell = new Rect(xs[column], ys[row + 1], xs[column + 1], ys[row]);
            if (cell is { Width: > 0, Height: > 0 })
                DrawImage(page, new SKRect(us[column], vs[row], us[column + 1], vs[row + 1]), cell, tint, shade);
        }
    }
}
