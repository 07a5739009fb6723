using SkiaSharp;

namespace MarvoZindo.ContentBuilder;

internal sealed partial class PageLayout
{
    /// <summary>The page widths tried apart, in pixels.</summary>
    private const int WidthStep = 4 * Alignment;

    /// <summary>
    /// Lays the page's sprites again at the smallest size found, if smaller than the shelves': for each width tried,
    /// each sprite, the tallest first, goes where its foot lies highest among the spaces left free, then furthest left.
    /// </summary>
    private void Tighten()
    {
        if (placed.Count < 2)
            return;
        var sprites = placed
            .Select(entry => entry.Sprite)
            .OrderByDescending(sprite => CellOf(sprite.Area.Height))
            .ThenByDescending(sprite => CellOf(sprite.Area.Width))
            .ThenBy(sprite => sprite.Drawing.Id, StringComparer.Ordinal)
            .ToList();
        int widest = sprites.Max(sprite => CellOf(sprite.Area.Width));
        (List<SKRectI> Cells, SKSizeI Size)? best = null;
        for (int width = widest; width <= Drawing.MaxPixels; width = NextWidth(width))
        {
            if (Packed(sprites, width) is not { } packed)
                continue;
            if ((long)packed.Size.Width * packed.Size.Height < Area(best?.Size ?? size))
                best = packed;
        }
        if (best is not { } tighter)
            return;
        placed.Clear();
        for (int i = 0; i < sprites.Count; i++)
        {
            SKRectI cell = tighter.Cells[i];
            placed.Add(
                (
                    sprites[i],
                    SKRectI.Create(
                        cell.Left + Padding,
                        cell.Top + Padding,
                        sprites[i].Area.Width,
                        sprites[i].Area.Height
                    )
                )
            );
        }
        size = tighter.Size;
    }

    private static long Area(SKSizeI size) => (long)size.Width * size.Height;

    private static int NextWidth(int width) =>
        width == Drawing.MaxPixels ? int.MaxValue : Math.Min((width / WidthStep + 1) * WidthStep, Drawing.MaxPixels);

    /// <summary>
    /// The cells of the sprites laid within a width, in their order, and the size that they take; null when they do
    /// not all fit on a page.
    /// </summary>
    private static (List<SKRectI> Cells, SKSizeI Size)? Packed(List<BakedSprite> sprites, int width)
    {
        List<SKRectI> free = [SKRectI.Create(width, Drawing.MaxPixels)];
        List<SKRectI> cells = new(sprites.Count);
        var extent = new SKSizeI(0, 0);
        foreach (var sprite in sprites)
        {
            var cell = new SKSizeI(CellOf(sprite.Area.Width), CellOf(sprite.Area.Height));
            SKRectI? spot = null;
            foreach (SKRectI space in free)
            {
                if (space.Width < cell.Width || space.Height < cell.Height)
                    continue;
                if (
                    spot is not { } found
                    || space.Top + cell.Height < found.Bottom
                    || space.Top + cell.Height == found.Bottom && space.Left < found.Left
                )
                    spot = SKRectI.Create(space.Left, space.Top, cell.Width, cell.Height);
            }
            if (spot is not { } taken)
                return null;
            cells.Add(taken);
            extent = new SKSizeI(Math.Max(extent.Width, taken.Right), Math.Max(extent.Height, taken.Bottom));
            free = Split(free, taken);
        }
        return (cells, extent);
    }

    /// <summary>The free spaces left once a cell is taken out of them, none of them inside another.</summary>
    private static List<SKRectI> Split(List<SKRectI> free, SKRectI taken)
    {
        List<SKRectI> left = [];
        foreach (SKRectI space in free)
        {
            if (!space.IntersectsWith(taken))
            {
                left.Add(space);
                continue;
            }
            if (taken.Left > space.Left)
                left.Add(new SKRectI(space.Left, space.Top, taken.Left, space.Bottom));
            if (taken.Right < space.Right)
                left.Add(new SKRectI(taken.Right, space.Top, space.Right, space.Bottom));
            if (taken.Top > space.Top)
                left.Add(new SKRectI(space.Left, space.Top, space.Right, taken.Top));
            if (taken.Bottom < space.Bottom)
                left.Add(new SKRectI(space.Left, taken.Bottom, space.Right, space.Bottom));
        }
        return
        [
            .. left.Where(
                (space, i) =>
                    !left.Where((other, j) => j != i && other.Contains(space) && (other != space || j < i)).Any()
            ),
        ];
    }
}
