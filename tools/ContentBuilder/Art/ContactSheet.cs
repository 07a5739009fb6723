/*
 * Draws chosen sprites as labelled tiles on one PNG. Render picks drawings by id prefix, bakes
 * them through the same BakedSprite.Bake as the packs, and groups them into tiles of one sprite,
 * or of a whole sheet's pieces when stacking. Draw then sets the tiles in rows from left to right,
 * and DrawTile paints the label and layers of one tile. Layers share the viewBox coordinates of
 * their sheet, which is what makes overlaid pieces line up.
 */
using SkiaSharp;

namespace MarvoZindo.ContentBuilder;

/// <summary>Lays sprites out side by side with their names and sizes, for looking the art over.</summary>
public sealed class ContactSheet(SourceTree tree, ContentCache cache)
{
    private const int SheetWidth = 1600;
    private const int Gap = 14;
    private const int LabelHeight = 32;
    private const float PixelsPerUnit = 140;
    private const float MaxTileSide = 760;

    private static readonly SKColor Ground = new(0x3f, 0x7f, 0xbf);
    /// <summary>
    /// Sprites are baked at 170 pixels per unit by default and shown at 140 or less, so they are
    /// mostly shrunk, which mipmaps keep smooth.
    /// </summary>
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly ArtLibrary library = new(tree);

    /// <summary>
    /// Layers must not be empty: the union of boxes and First both need one. The first layer also
    /// sets the scale and units for the whole tile.
    /// </summary>
    private sealed record Tile(string Name, BakedSprite[] Layers)
    {
        public SKRect Box { get; } = Layers.Select(layer => layer.Drawing.ViewBox).Aggregate(SKRect.Union);
        public Drawing First => Layers[0].Drawing;
        /// <summary>
        /// A viewBox 100 wide shown 1 unit wide gets 140 / 100 = 1.4. One 1000 wide and 10 units
        /// across would get 1.4 as well, but the cap on its longer side brings it to 760 / 1000 =
        /// 0.76.
        /// </summary>
        public float Zoom =>
            Math.Min(
                First.ShownWidth * PixelsPerUnit / First.ViewBox.Width,
                MaxTileSide / Math.Max(Box.Width, Box.Height)
            );
        public string Measures =>
            $"{Box.Width * First.UnitsPerViewBox:0.##} x {Box.Height * First.UnitsPerViewBox:0.##}";
    }

    public IEnumerable<string> AtlasNames => library.Sprites.Select(sprite => sprite.Atlas).Distinct();

    /// <summary>A PNG of the sprites and service pictures whose ids start with a prefix; null when there are none.</summary>
    /// <param name="stack">Overlays the pieces of each sheet, in their order, leaving out those marked data-alternate.</param>
    public byte[]? Render(IReadOnlyList<string> prefixes, bool stack = false)
    {
        // An empty list of prefixes matches nothing, while an empty prefix matches everything.
        var drawings = library
            .Sprites.Concat(ServicePictures())
            .Where(drawing => prefixes.Any(prefix => drawing.Id.StartsWith(prefix, StringComparison.Ordinal)))
            .Where(drawing => !stack || drawing.Element.Attribute("data-alternate") == null);
        // The label drops the text up to the first slash, so "ui/gem" reads "gem"; without a slash
        // IndexOf gives -1 and the name stays whole.
        List<Tile> tiles =
        [
            .. tree.Map([.. drawings], drawing => BakedSprite.Bake(drawing, library, cache))
                .GroupBy(sprite => stack ? SvgFile.Of(sprite.Drawing.Element).Name : sprite.Drawing.Id)
                .Select(group => new Tile(group.Key[(group.Key.IndexOf('/') + 1)..], [.. group])),
        ];
        return tiles.Count > 0 ? Draw(tiles) : null;
    }

    private IEnumerable<Drawing> ServicePictures() =>
        tree.Map(
                tree.Sources("service/pictures", "*.svg"),
                file => new SvgFile(file, tree.Relative("", file)[..^".svg".Length]).Drawings
            )
            .SelectMany(drawings => drawings);

    private static byte[] Draw(List<Tile> tiles)
    {
        using var font = new SKFont(GameFont.Typeface, 12);
        using var recorder = new SKPictureRecorder();
        // The sheet's height is known only once the tiles are placed, so they are recorded on a
        // very tall canvas first and replayed on a bitmap of the right size.
        var canvas = recorder.BeginRecording(SKRect.Create(SheetWidth, short.MaxValue));
        var corner = new SKPoint(Gap, Gap);
        var extent = SKSize.Empty;
        foreach (var tile in tiles)
        {
            float width = MathF.Ceiling(
                Math.Max(
                    tile.Box.Width * tile.Zoom,
                    Math.Max(font.MeasureText(tile.Name), font.MeasureText(tile.Measures))
                )
            );
            // A new row starts below the lowest tile so far, not just below the previous one, so
            // tiles of unequal height cannot overlap.
            if (corner.X + width + Gap > SheetWidth)
                corner = new SKPoint(Gap, extent.Height);
            DrawTile(canvas, tile, corner, font);
            corner.X += width + Gap;
            // The gap is part of the extent and becomes the margin. A first tile 140 x 140 ends at
            // 14 + 32 + 140 + 14 = 200, and the next one starts at x = 168.
            float bottom = MathF.Ceiling(corner.Y + LabelHeight + tile.Box.Height * tile.Zoom + Gap);
            extent = new SKSize(Math.Max(extent.Width, corner.X), Math.Max(extent.Height, bottom));
        }

        using var picture = recorder.EndRecording();
        using var sheet = Raster.Blank((int)extent.Width, (int)extent.Height);
        using var target = new SKCanvas(sheet);
        target.Clear(Ground);
        target.DrawPicture(picture);
        return Raster.Encode(sheet);
    }

    private static void DrawTile(SKCanvas canvas, Tile tile, SKPoint corner, SKFont font)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Save();
        canvas.Translate(corner);
        canvas.DrawText(tile.Name, 0, 11, SKTextAlign.Left, font, paint);
        paint.Color = SKColors.White.WithAlpha(150);
        canvas.DrawText(tile.Measures, 0, 26, SKTextAlign.Left, font, paint);

        canvas.Translate(0, LabelHeight);
        canvas.Scale(tile.Zoom);
        // Canvas transforms act on points in reverse order: the box's corner moves to the origin,
        // is then scaled, and lands below the label.
        canvas.Translate(-tile.Box.Left, -tile.Box.Top);
        paint.Color = SKColors.Black.WithAlpha(20);
        canvas.DrawRect(tile.Box, paint);
        foreach (var layer in tile.Layers)
        {
            using var image = layer.Decode();
            // The baked image is trimmed to its area, so it has to be put back where that area
            // lies in the viewBox rather than stretched over the whole box.
            canvas.DrawImage(image, layer.Drawing.ToViewBox(layer.Area), Smooth);
        }
        canvas.Restore();
    }
}
