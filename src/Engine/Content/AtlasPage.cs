using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>
/// One image of an atlas, kept decoded only while it is in use. In a window it is decoded no sharper than the window
/// shows it, and decoded again, sharper, once something shows it larger; a small sprite shown larger is rather held
/// apart, with its own pixels whole, so that the rest of the page stays as small as the window shows it.
/// </summary>
internal sealed class AtlasPage(Atlas atlas, int offset, int length) : IPixelSource
{
    /// <summary>How much sharper than the window shows a unit a page is decoded; a sprite at its own size is drawn pixel for pixel.</summary>
    private const float Headroom = 1f;

    /// <summary>A reduced page shown larger than this is decoded again at the sharpness that it is shown at.</summary>
    private const float MostMagnified = 1.08f;

    /// <summary>Scales are rounded up to a multiple of this, so that a page is not decoded again for a trifle.</summary>
    private const float ScaleStep = 1 / 16f;

    /// <summary>Below this, the padding between neighbours on a page would be too thin to keep them apart.</summary>
    private const float SmallestScale = 0.25f;

    private const int Lanes = 2;

    /// <summary>The sprites held apart together cost at most one in this many of the pixels that a sharper page would add.</summary>
    private const int ApartShare = 2;

    /// <summary>How many frames the sprites asked to be held apart wait for others of their page.</summary>
    private const int ApartFrames = 10;

    /// <summary>
    /// Pixels kept around a sprite held apart at the least, which smooth sampling reads at its edges as it does on the
    /// page, also from the first levels of its mipmaps.
    /// </summary>
    private const int ApartMargin = 8;

    /// <summary>
    /// A sprite held apart is cut on a grid of this many of the page's pixels, and its picture's width and height leave
    /// the same remainders on the grid as the page's, so that the first levels of its mipmaps are made with the same
    /// filters over the same pixels as the page's would be.
    /// </summary>
    private const int ApartGrid = 8;

    internal static readonly SKSamplingOptions Reducing = new(SKFilterMode.Linear);

    /// <summary>
    /// How many pages are decoded ahead at once: each holds its whole page's pixels for a moment, so more side by side
    /// would lift the peak of memory.
    /// </summary>
    private static readonly SemaphoreSlim lanes = new(Lanes);

    /// <summary>The last frame in which a page was decoded again sharper.</summary>
    private static long sharpenedIn = -1;

    private readonly List<Sprite> apart = [];
    private readonly List<Sprite> heldApart = [];
    private SKImage? image;
    private Ahead? ahead;
    private SKSizeI baked;
    private long apartPixels;
    private int apartDecoded;
    private long apartSince;
    private bool used;
    private float wanted;
    private float readAt;
    private bool mipmapped;
    private bool mipmapsWanted;
    private long wantedSince = -1;
    private long lastHandedOut = -1;
    private double lastHandedOutAt;

    public Atlas Atlas => atlas;

    /// <summary>The most pixels a unit of any of its sprites has, as baked.</summary>
    public float Density { get; set; }

    /// <summary>The decoded page's size against the baked page's, across and down: 1 when whole.</summary>
    public Vector2 Scale { get; private set; } = Vector2.One;

    private float Sharpness => Math.Max(Scale.X, Scale.Y);

    public SKImage? Image
    {
        get
        {
            atlas.Require();
            if (!atlas.IsBound)
                return null;
            used = true;
            // What is drawn goes out in batches, so a sharper page replaces this one only at the first use of a
            // frame in which this one has not yet been handed out.
            long frame = Clock.Frame;
            if (image != null && frame != lastHandedOut)
            {
                if (Sharper(frame) && sharpenedIn != frame)
                {
                    // The page that this one replaces is decoded again while the scene holds all else it draws, and
                    // its texture is freed only once the frame is drawn: one page a frame is so replaced, so that the
                    // pages that a scene shows larger do not all weigh twice at once.
                    sharpenedIn = frame;
                    Drop();
                    Textures.Reclaim?.Invoke();
                }
                else if (Remipped(frame))
                    Textures.Reclaim?.Invoke();
                else if (MoreApart(frame))
                    CutMoreApart();
            }
            (lastHandedOut, lastHandedOutAt) = (frame, Clock.RealTime);
            return image ??= Decode();
        }
    }

    private bool Sharper(long frame) => wanted > Sharpness && frame != wantedSince;

    /// <summary>
    /// Whether the page has just been let go for its pixels decoded again with mipmaps, which a scene now reads it from.
    /// It is put on the graphics card without them until something is drawn from it shrunk enough to want them, and is
    /// then decoded again ahead, at the sharpness it has, while it is drawn from its own pixels; the mipmaps are built
    /// from the decoded pixels, as they would have been had the page had them from the start.
    /// </summary>
    private bool Remipped(long frame)
    {
        if (!mipmapsWanted || mipmapped || sharpenedIn == frame)
            return false;
        if (ahead == null)
        {
            DecodeAhead(readAt);
            return false;
        }
        if (!ahead.Work!.IsCompleted)
            return false;
        sharpenedIn = frame;
        Ahead decoded = ahead;
        ahead = null;
        Drop();
        ahead = decoded;
        return true;
    }

    /// <summary>Sprites asked to be held apart are cut together, once a few frames have passed without another asked.</summary>
    private bool MoreApart(long frame) => apartDecoded < apart.Count && frame - apartSince > ApartFrames;

    /// <summary>The picture that a sprite of this page is drawn from: the page, or the sprite's own pixels held apart.</summary>
    public SKImage? ImageOf(Sprite sprite) => Image is { } page ? sprite.Apart ?? page : null;

    /// <summary>Hears how many of this page's pixels cover each pixel of the canvas where a part of it is drawn.</summary>
    public void Shown(Sprite sprite, float pagePixelsPerCanvasPixel)
    {
        if (Sharpness >= 1 || pagePixelsPerCanvasPixel * MostMagnified >= 1 || pagePixelsPerCanvasPixel <= 0)
            return;
        if (apart.Contains(sprite))
            return;
        float needed = Rounded(Sharpness / pagePixelsPerCanvasPixel * Headroom);
        // Pages mix sprites baked at different densities: one drawn larger than its page is decoded would otherwise
        // have the whole page decoded sharper for its sake, where holding it apart costs less.
        float sharper = Math.Min(needed, 1);
        long pixels = (long)MathF.Ceiling(sprite.Source.Width) * (long)MathF.Ceiling(sprite.Source.Height);
        if (
            (apartPixels + pixels) * ApartShare
            <= (sharper * sharper - Sharpness * Sharpness) * baked.Width * baked.Height
        )
        {
            apart.Add(sprite);
            apartPixels += pixels;
            apartSince = Clock.Frame;
            return;
        }
        if (needed > wanted)
            (wanted, wantedSince) = (needed, Clock.Frame);
    }

    /// <summary>
    /// Lets go of a page that nothing has been drawn from since a moment; it is decoded again when next used, as sharp
    /// as it was, and with its mipmaps if it had been asked for them.
    /// </summary>
    /// <returns>Whether it was let go.</returns>
    public bool ReleaseIfIdleSince(double seconds)
    {
        if (image == null || lastHandedOutAt >= seconds)
            return false;
        // Shown again within the scene, it would otherwise be drawn once from a page decoded for the window alone, and
        // then decoded again sharper.
        wanted = Math.Max(wanted, readAt);
        Drop();
        return true;
    }

    public void ReleaseIfUnused()
    {
        if (!used)
            Drop();
        used = false;
    }

    /// <summary>Lets go of a page that lives on the graphics card, as a window closes.</summary>
    public void ReleaseTexture()
    {
        if (image?.IsTextureBacked == true)
            Drop();
    }

    private void Drop()
    {
        Let(image, mipmapped);
        foreach (Sprite sprite in heldApart)
        {
            Let(sprite.Apart, true);
            sprite.HoldApart(null, default);
        }
        heldApart.Clear();
        TakeAhead()?.Dispose();
        image = null;
    }

    private static void Let(SKImage? pixels, bool mipmapped)
    {
        HeldBytes.AddImage(pixels, -1, mipmapped);
        Textures.Released(pixels);
        pixels?.Dispose();
    }

    /// <summary>Whether drawing it now would have to decode it first.</summary>
    internal bool AwaitsDecoding
    {
        get
        {
            atlas.Require();
            return atlas.IsBound && image == null && ahead == null;
        }
    }

    /// <summary>
    /// Starts decoding the page for the window as it stands, on another thread, for its next use to put on the graphics
    /// card; the pages that one frame needs are so decoded side by side, and each goes to the card once it is ready.
    /// </summary>
    internal void DecodeAhead(float atLeast = 0)
    {
        var decoding = new Ahead(Textures.PixelsPerUnit);
        Sprite[] cut = [.. apart];
        decoding.Work = Task.Run(async () =>
        {
            await lanes.WaitAsync();
            try
            {
                return decoding.Take() ? ReadAtScale(decoding.PixelsPerUnit, cut, atLeast) : null;
            }
            finally
            {
                lanes.Release();
            }
        });
        ahead = decoding;
    }

    private SKImage Decode()
    {
        Decoded decoded = TakeAhead() ?? ReadAtScale(Textures.PixelsPerUnit, [.. apart]);
        (Scale, wanted, baked, readAt) = (decoded.Scales, 0, decoded.Baked, decoded.At);
        foreach (var (sprite, pixels, corner) in decoded.Apart)
            KeepApart(sprite, pixels, corner);
        // A page decoded whole has nothing to hold apart: its sprites asked for are then drawn from it.
        apartDecoded = decoded.Asked;
        SKImage drawn = Textures.Uploaded(decoded.Pixels, mipmapsWanted, () => mipmapsWanted = true);
        mipmapped = mipmapsWanted || !Textures.LacksMipmaps(drawn);
        HeldBytes.AddImage(drawn, 1, mipmapped);
        return drawn;
    }

    /// <summary>A sprite's own pixels held apart, with their mipmaps: they are few, and shown larger than the page.</summary>
    private static SKImage Held(SKImage pixels)
    {
        SKImage drawn = Textures.Uploaded(pixels, mipmapped: true);
        HeldBytes.AddImage(drawn, 1, mipmapped: true);
        return drawn;
    }

    /// <summary>What was decoded ahead, once it is ready; null when nothing was, or it has yet to start.</summary>
    private Decoded? TakeAhead()
    {
        if (ahead == null)
            return null;
        Ahead decoding = ahead;
        ahead = null;
        // A page still waiting for its turn is decoded by the draw that needs it, rather than waited for.
        if (decoding.Take())
            return null;
        try
        {
            Decoded? decoded = decoding.Work!.GetAwaiter().GetResult();
            // Decoded ahead for a window that opened at another size than expected.
            if (decoded != null && decoding.PixelsPerUnit != Textures.PixelsPerUnit)
            {
                decoded.Dispose();
                return null;
            }
            return decoded;
        }
        catch (Exception error) when (error is InvalidDataException || Storage.IsFileError(error))
        {
            // The page is read again where it is needed, which meets the fault where faults in drawing are handled.
            return null;
        }
    }

    /// <summary>
    /// The page's pixels at the sharpness that the window needs, their scales against the baked page, and the pixels of
    /// the sprites to hold apart, cut whole from the page before it is reduced.
    /// </summary>
    private Decoded ReadAtScale(float pixelsPerUnit, Sprite[] held, float atLeast = 0)
    {
        float scale = pixelsPerUnit > 0 && Density > 0 ? Rounded(pixelsPerUnit * Headroom / Density) : 1;
        scale = Math.Clamp(Math.Max(scale, Math.Max(wanted, atLeast)), SmallestScale, 1);
        if (scale < 1 && Textures.ReducedInBands && ReadInBands(scale, held) is { } banded)
            return banded;
        using Picture whole = atlas.Pack.ReadPage(offset, length);
        SKImage decoded = whole.Image!;
        var size = new SKSizeI(decoded.Width, decoded.Height);
        if (scale < 1 && SizeAt(size, scale) is var smaller && smaller != size)
        {
            // The sprites are cut first, so that the whole page can go as soon as its first reduction is made.
            var cuts = new List<(Sprite, SKImage, Vector2)>(held.Length);
            SKImage? reduced = null;
            try
            {
                foreach (Sprite sprite in held)
                    cuts.Add(Cut(decoded, sprite));
                reduced = Reduced(whole, smaller);
            }
            catch
            {
                cuts.ForEach(cut => cut.Item2.Dispose());
                throw;
            }
            if (reduced != null)
            {
                // The page's size in whole pixels sets the scales that its sprites' pixels are found at.
                var scales = new Vector2((float)reduced.Width / size.Width, (float)reduced.Height / size.Height);
                return new Decoded(reduced, scales, [.. cuts], held.Length, size, scale);
            }
            cuts.ForEach(cut => cut.Item2.Dispose());
            if (whole.Image == null)
                throw new InvalidDataException("A page could not be reduced.");
        }
        return new Decoded(whole.Detach(), Vector2.One, [], held.Length, size, 1);
    }

    /// <summary>
    /// The page reduced band by band as it is decoded, with the sprites to hold apart copied out of its rows as they
    /// come: the same pixels as a reduction of the whole page, without the whole page's pixels held for a moment beside
    /// the rest of the scene. Null when the page cannot be read so; it is then decoded whole.
    /// </summary>
    private Decoded? ReadInBands(float scale, Sprite[] held)
    {
        SKSizeI baked = default;
        SKRectI[] areas = [];
        SKBitmap[] cuts = [];
        try
        {
            SKImage? reduced = atlas.Pack.ReadPageReduced(
                offset,
                length,
                size =>
                {
                    if (SizeAt(size, scale) is var smaller && smaller == size)
                        return null;
                    baked = size;
                    areas = [.. held.Select(sprite => CutArea(sprite, size))];
                    cuts = [.. areas.Select(area => NewCut(CutSize(area, size)))];
                    return Steps(size, smaller);
                },
                (y, row) => CopyRow(y, row, areas, cuts)
            );
            if (reduced == null)
                return null;
            var scales = new Vector2((float)reduced.Width / baked.Width, (float)reduced.Height / baked.Height);
            var kept = new (Sprite, SKImage, Vector2)[held.Length];
            for (int i = 0; i < held.Length; i++)
            {
                cuts[i].SetImmutable();
                kept[i] = (held[i], SKImage.FromBitmap(cuts[i]), new Vector2(areas[i].Left, areas[i].Top));
            }
            return new Decoded(reduced, scales, kept, held.Length, baked, scale);
        }
        finally
        {
            foreach (SKBitmap cut in cuts)
                cut.Dispose();
        }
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
                foreach (var (sprite, pixels, corner) in more.Select(sprite => Cut(whole.Image!, sprite)))
                    KeepApart(sprite, pixels, corner);
                return;
            }
            for (int i = 0; i < more.Length; i++)
            {
                cuts[i].SetImmutable();
                KeepApart(more[i], SKImage.FromBitmap(cuts[i]), new Vector2(areas[i].Left, areas[i].Top));
            }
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

    private void KeepApart(Sprite sprite, SKImage pixels, Vector2 corner)
    {
        sprite.HoldApart(Held(pixels), corner);
        heldApart.Add(sprite);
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

    /// <summary>
    /// The page made smaller: halved while it is more than twice too large, each pixel the mean of four, then brought to
    /// its size; a straight bilinear reduction would drop pixels, and one from mipmaps takes several times longer.
    /// </summary>
    private static SKImage? Reduced(Picture whole, SKSizeI size)
    {
        SKImage current = whole.Image!;
        foreach (SKSizeI step in Steps(new SKSizeI(current.Width, current.Height), size))
        {
            SKImage? made = Resized(current, step);
            if (made == null)
            {
                if (current != whole.Image)
                    current.Dispose();
                return null;
            }
            // The whole page is let go as soon as it is no longer read: it weighs as much as all its reductions.
            if (current == whole.Image)
                whole.Dispose();
            else
                current.Dispose();
            current = made;
        }
        return current;
    }

    /// <summary>The sizes that a page is made smaller through, the last of them the size asked for.</summary>
    private static List<SKSizeI> Steps(SKSizeI whole, SKSizeI size)
    {
        List<SKSizeI> steps = [];
        for (SKSizeI current = whole; ; )
        {
            bool halving = current.Width >= size.Width * 2 && current.Height >= size.Height * 2;
            current = halving ? new SKSizeI(current.Width / 2, current.Height / 2) : size;
            steps.Add(current);
            // Halved to the very size, it is done.
            if (!halving || current == size)
                return steps;
        }
    }

    private static SKSizeI SizeAt(SKSizeI whole, float scale) =>
        new(Math.Max((int)MathF.Round(whole.Width * scale), 1), Math.Max((int)MathF.Round(whole.Height * scale), 1));

    private static SKImage? Resized(SKImage image, SKSizeI size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, image.ColorType, SKAlphaType.Premul));
        if (!image.ScalePixels(bitmap.PeekPixels(), Reducing))
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static float Rounded(float scale) => MathF.Ceiling(scale / ScaleStep - 1e-3f) * ScaleStep;

    /// <summary>
    /// A page as decoded: its pixels and their scales, the sprites held apart with their pixels and corners, how many
    /// of the sprites to hold apart it was decoded for, the baked page's size, and the scale that it was read at.
    /// </summary>
    private sealed record Decoded(
        SKImage Pixels,
        Vector2 Scales,
        (Sprite Sprite, SKImage Pixels, Vector2 Corner)[] Apart,
        int Asked,
        SKSizeI Baked,
        float At
    )
    {
        public void Dispose()
        {
            Pixels.Dispose();
            foreach (var held in Apart)
                held.Pixels.Dispose();
        }
    }

    /// <summary>A page being decoded ahead, by whichever comes first: a worker, or the draw that needs it.</summary>
    private sealed class Ahead(float pixelsPerUnit)
    {
        private int taken;

        /// <summary>The window's pixels a unit that the page is decoded for.</summary>
        public float PixelsPerUnit => pixelsPerUnit;

        public Task<Decoded?>? Work { get; set; }

        /// <summary>True for the first to ask only: that one decodes the page.</summary>
        public bool Take() => Interlocked.Exchange(ref taken, 1) == 0;
    }
}
