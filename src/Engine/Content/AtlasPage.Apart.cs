using SkiaSharp;

namespace MarvoZindo.Engine;

internal sealed partial class AtlasPage
{
    /// <summary>What a picture with its mipmaps weighs against the picture alone.</summary>
    private const float WithMipmaps = 4 / 3f;

    /// <summary>How many frames the sprites asked to be held apart wait for others of their page.</summary>
    private const int ApartFrames = 10;

    /// <summary>
    /// Pixels kept around a sprite held apart at the least, which smooth sampling reads at its edges as it does on the
    /// page, also from the first levels of its mipmaps.
    /// </summary>
    private const int ApartMargin = 8;

    /// <summary>
    /// A sprite held apart is cut on a grid of this many of the page's pixels and laid on its picture at a place on the
    /// grid, and the picture's width and height leave the same remainders on the grid as the page's, so that the first
    /// levels of its mipmaps are made with the same filters over the same pixels as the page's would be.
    /// </summary>
    private const int ApartGrid = 8;

    private readonly List<Sprite> apart = [];

    /// <summary>The most sharpness, up to whole, that each sprite asked to be held apart has been shown at.</summary>
    private readonly Dictionary<Sprite, float> apartNeeds = [];

    private readonly List<Sprite> heldApart = [];
    private int apartDecoded;
    private long apartSince;

    /// <summary>Sprites asked to be held apart are cut together, once a few frames have passed without another asked.</summary>
    private bool MoreApart(long frame) => apartDecoded < apart.Count && frame - apartSince > ApartFrames;

    /// <summary>The pixels that a sprite held apart weighs, its cut's margins and mipmaps with it.</summary>
    private float HeldWeight(Sprite sprite)
    {
        SKSizeI size = CutSize(CutArea(sprite, baked), baked);
        return (float)size.Width * size.Height * WithMipmaps;
    }

    /// <summary>
    /// Whether a sprite shown at this sharpness costs less held apart than the page decoded that sharp: its cut, against
    /// the pixels that the sharper page would add, less the cuts of the sprites held apart that it would draw itself;
    /// all the sprites held apart together weigh no more than the whole page would add. Past that, the page is to be
    /// asked as sharp as the sharpest of them as well, so that it draws them all, rather than only as sharp as this
    /// one asks beside all of them still held apart.
    /// </summary>
    private bool CheaperApart(Sprite sprite, float sharper, ref float asking)
    {
        // The page weighs with its mipmaps if it has them, as the cuts always do.
        float page = (float)baked.Width * baked.Height * (mipmapped ? WithMipmaps : 1);
        float added = (sharper * sharper - Sharpness * Sharpness) * page;
        float weight = HeldWeight(sprite),
            held = 0,
            covered = 0,
            sharpest = 0;
        foreach (Sprite other in apart)
        {
            float its = HeldWeight(other);
            held += its;
            if (apartNeeds[other] <= sharper)
                covered += its;
            sharpest = Math.Max(sharpest, apartNeeds[other]);
        }
        if (held + weight > (1 - Sharpness * Sharpness) * page)
        {
            asking = Math.Max(asking, sharpest);
            return false;
        }
        return weight <= added - covered;
    }

    /// <summary>
    /// Stops holding apart the sprites that a page decoded at least this sharp shows as sharp as they have been shown:
    /// they are drawn from that page, rather than from pixels of their own beside it.
    /// </summary>
    private void NoLongerApart(float sharpness)
    {
        bool Covered(Sprite sprite) => apartNeeds[sprite] <= sharpness;
        int cut = apart.Take(apartDecoded).Count(sprite => !Covered(sprite));
        foreach (Sprite sprite in apart.Where(Covered).ToList())
            apartNeeds.Remove(sprite);
        apart.RemoveAll(sprite => !apartNeeds.ContainsKey(sprite));
        apartDecoded = cut;
    }

    /// <summary>Holds nothing apart from the page's next decoding on, until something is shown larger again.</summary>
    private void ForgetApart()
    {
        apart.Clear();
        apartNeeds.Clear();
        apartDecoded = 0;
    }

    /// <summary>The picture that a sprite of this page is drawn from: the page, or the sprite's own pixels held apart.</summary>
    public SKImage? ImageOf(Sprite sprite) => Image is { } page ? sprite.Apart ?? page : null;

    /// <summary>The pixels of sprites held apart, with their mipmaps: they are few, and shown larger than the page.</summary>
    private static SKImage Held(SKImage pixels)
    {
        SKImage drawn = Textures.Uploaded(pixels, mipmapped: true);
        HeldBytes.AddImage(drawn, 1, mipmapped: true);
        return drawn;
    }

    private static SKBitmap NewCut(SKSizeI size)
    {
        var cut = new SKBitmap(Picture.DecodedInfo(new SKImageInfo(size.Width, size.Height)));
        cut.Erase(SKColors.Transparent);
        return cut;
    }

    /// <summary>
    /// Holds apart the sprites asked for since the page was decoded. The rest of the page is drawn as it is, so only the
    /// band of the page's rows that they lie on is decoded again, rather than the whole page: a page is
    /// cut a few more times as the scene shows more of it, and decoding it whole each time would weigh on memory
    /// beside what the scene holds.
    /// </summary>
    private void CutMoreApart()
    {
        Sprite[] more = [.. apart.Skip(apartDecoded)];
        apartDecoded = apart.Count;
        if (Sharpness >= 1)
            return;
        var areas = more.Select(sprite => CutArea(sprite, baked)).ToArray();
        var cuts = areas.Select(area => NewCut(CutSize(area, baked))).ToArray();
        try
        {
            bool read = atlas.Pack.ReadPageRows(
                offset,
                length,
                areas.Min(area => area.Top),
                areas.Max(area => area.Bottom),
                (y, row) => CopyRow(y, row, areas, cuts)
            );
            if (!read)
            {
                // A page that cannot be read by rows is read whole, as the sprites of its first decode are.
                using Picture whole = atlas.Pack.ReadPage(offset, length);
                KeepApart([.. more.Select(sprite => Cut(whole.Image!, sprite))]);
                return;
            }
            var kept = new (Sprite, SKImage, Vector2)[more.Length];
            for (int i = 0; i < more.Length; i++)
            {
                cuts[i].SetImmutable();
                kept[i] = (more[i], SKImage.FromBitmap(cuts[i]), new Vector2(areas[i].Left, areas[i].Top));
            }
            KeepApart(kept);
        }
        finally
        {
            foreach (SKBitmap cut in cuts)
                cut.Dispose();
        }
    }

    private static void CopyRow(int y, ReadOnlySpan<byte> pixels, SKRectI[] areas, SKBitmap[] cuts)
    {
        for (int i = 0; i < areas.Length; i++)
        {
            SKRectI area = areas[i];
            if (y < area.Top || y >= area.Bottom)
                continue;
            SKBitmap cut = cuts[i];
            int bytes = cut.BytesPerPixel;
            pixels
                .Slice(area.Left * bytes, area.Width * bytes)
                .CopyTo(cut.GetPixelSpan().Slice((y - area.Top) * cut.RowBytes, area.Width * bytes));
        }
    }

    /// <summary>
    /// Holds apart the sprites cut together, on one picture of their own: each cut lies on it where a grid of the page's
    /// pixels puts it, and the picture's width and height leave the page's remainders on the grid, so that its mipmaps
    /// keep the page's filters over each cut as a picture of its own would. Drawn from one picture, the sprites that a
    /// scene shows larger go to the canvas together, as the pictures of one page do, rather than in a call each: every
    /// call weighs on a driver that draws in memory as much as what it draws, if not more.
    /// </summary>
    private void KeepApart(IReadOnlyList<(Sprite Sprite, SKImage Pixels, Vector2 Corner)> cuts)
    {
        if (cuts.Count == 0)
            return;
        if (cuts.Count == 1)
        {
            Hold(cuts[0].Sprite, Held(cuts[0].Pixels), cuts[0].Corner);
            return;
        }
        var remainders = new SKSizeI(baked.Width % ApartGrid, baked.Height % ApartGrid);
        SKSizeI[] cells =
        [
            .. cuts.Select(cut => new SKSizeI(
                cut.Pixels.Width - remainders.Width,
                cut.Pixels.Height - remainders.Height
            )),
        ];
        var (places, size) = Shelves(cells);
        SKImage first = cuts[0].Pixels;
        var info = new SKImageInfo(
            size.Width + remainders.Width,
            size.Height + remainders.Height,
            first.ColorType,
            first.AlphaType
        );
        SKImage sheet;
        try
        {
            using var pixels = new SKBitmap(info);
            pixels.Erase(SKColors.Transparent);
            for (int i = 0; i < cuts.Count; i++)
            {
                if (
                    !cuts[i]
                        .Pixels.ReadPixels(
                            info.WithSize(cells[i].Width, cells[i].Height),
                            pixels.GetAddress(places[i].X, places[i].Y),
                            pixels.RowBytes,
                            0,
                            0
                        )
                )
                    throw new InvalidDataException($"The sprite {cuts[i].Sprite} could not be held apart.");
            }
            pixels.SetImmutable();
            sheet = SKImage.FromBitmap(pixels);
        }
        finally
        {
            foreach (var cut in cuts)
                cut.Pixels.Dispose();
        }
        SKImage held = Held(sheet);
        for (int i = 0; i < cuts.Count; i++)
            Hold(cuts[i].Sprite, held, cuts[i].Corner - new Vector2(places[i].X, places[i].Y));
    }

    private void Hold(Sprite sprite, SKImage held, Vector2 corner)
    {
        sprite.HoldApart(held, corner);
        heldApart.Add(sprite);
    }

    /// <summary>
    /// Where cells of whole squares of the grid go on a picture, and how large they make it: laid in rows, or in columns,
    /// whichever makes the smaller picture. A cut much taller than the rest would otherwise make a row as tall as itself
    /// that holds only the few cuts beside it, and the rest would go in rows beneath.
    /// </summary>
    private static (SKPointI[] Places, SKSizeI Size) Shelves(SKSizeI[] cells)
    {
        var rows = InRows(cells);
        var (turned, size) = InRows([.. cells.Select(cell => new SKSizeI(cell.Height, cell.Width))]);
        if ((long)rows.Size.Width * rows.Size.Height <= (long)size.Width * size.Height)
            return rows;
        return ([.. turned.Select(place => new SKPointI(place.Y, place.X))], new SKSizeI(size.Height, size.Width));
    }

    /// <summary>
    /// Where cells go in rows about as long as the picture is tall, the tallest cells first, and how large the rows make
    /// it.
    /// </summary>
    private static (SKPointI[] Places, SKSizeI Size) InRows(SKSizeI[] cells)
    {
        long area = cells.Sum(cell => (long)cell.Width * cell.Height);
        int across = Math.Max(cells.Max(cell => cell.Width), OnGrid(MathF.Sqrt(area), ApartGrid - 1));
        var places = new SKPointI[cells.Length];
        int x = 0,
            y = 0,
            row = 0,
            width = 0;
        foreach (int i in Enumerable.Range(0, cells.Length).OrderByDescending(i => cells[i].Height))
        {
            if (x > 0 && x + cells[i].Width > across)
                (x, y, row) = (0, y + row, 0);
            places[i] = new SKPointI(x, y);
            x += cells[i].Width;
            (row, width) = (Math.Max(row, cells[i].Height), Math.Max(width, x));
        }
        return (places, new SKSizeI(width, y + row));
    }

    /// <summary>Where a sprite's pixels with their margin lie on its page, as baked.</summary>
    private static SKRectI CutArea(Sprite sprite, SKSizeI page)
    {
        SKRect source = sprite.Source;
        var area = SKRectI.Intersect(
            new SKRectI(
                OnGrid(MathF.Floor(source.Left) - ApartMargin, 0),
                OnGrid(MathF.Floor(source.Top) - ApartMargin, 0),
                OnGrid(MathF.Ceiling(source.Right) + ApartMargin, ApartGrid - 1),
                OnGrid(MathF.Ceiling(source.Bottom) + ApartMargin, ApartGrid - 1)
            ),
            new SKRectI(0, 0, page.Width, page.Height)
        );
        if (area.IsEmpty)
            throw new InvalidDataException($"The sprite {sprite} lies outside its page.");
        return area;
    }

    /// <summary>The size of the picture that holds a cut of a page, its pixels at its top left and the rest left clear.</summary>
    private static SKSizeI CutSize(SKRectI area, SKSizeI page) =>
        new(
            OnGrid(area.Width, ApartGrid - 1) + page.Width % ApartGrid,
            OnGrid(area.Height, ApartGrid - 1) + page.Height % ApartGrid
        );

    /// <summary>A number of pixels brought down to the grid, or up with one less than the grid added.</summary>
    private static int OnGrid(float pixels, int up) => (int)MathF.Floor((pixels + up) / ApartGrid) * ApartGrid;

    /// <summary>A sprite's pixels with a margin, copied out of the whole page, and where the copy's corner lies on it.</summary>
    private static (Sprite, SKImage, Vector2) Cut(SKImage page, Sprite sprite)
    {
        var size = new SKSizeI(page.Width, page.Height);
        SKRectI area = CutArea(sprite, size);
        var info = new SKImageInfo(
            CutSize(area, size).Width,
            CutSize(area, size).Height,
            page.ColorType,
            page.AlphaType
        );
        using var bitmap = new SKBitmap(info);
        bitmap.Erase(SKColors.Transparent);
        if (
            !page.ReadPixels(
                info.WithSize(area.Width, area.Height),
                bitmap.GetPixels(),
                bitmap.RowBytes,
                area.Left,
                area.Top
            )
        )
            throw new InvalidDataException($"The sprite {sprite} could not be read from its page.");
        bitmap.SetImmutable();
        return (sprite, SKImage.FromBitmap(bitmap), new Vector2(area.Left, area.Top));
    }
}
