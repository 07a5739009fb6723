using SkiaSharp;

namespace MarvoZindo.Engine;

internal sealed partial class AtlasPage
{
    /// <summary>How much sharper than the window shows a unit a page is decoded; a sprite at its own size is drawn pixel for pixel.</summary>
    private const float Headroom = 1f;

    /// <summary>
    /// A reduced page shown larger than this, in every frame for <see cref="Linger"/>, is decoded again at the most
    /// sharpness that it was shown at.
    /// </summary>
    private const float MostMagnified = 1.08f;

    /// <summary>Scales are rounded up to a multiple of this, so that a page is not decoded again for a trifle.</summary>
    private const float ScaleStep = 1 / 16f;

    /// <summary>Below this, the padding between neighbours on a page would be too thin to keep them apart.</summary>
    private const float SmallestScale = 0.25f;

    internal static readonly SKSamplingOptions Reducing = new(SKFilterMode.Linear);

    /// <summary>The last frame in which a page was decoded again sharper.</summary>
    private static long sharpenedIn = -1;

    /// <summary>
    /// How long, in seconds, a page goes on being shown larger before it is decoded again sharper: the burst of an
    /// effect, which swells for a moment and is gone, is drawn from the page as it stands, or from its sprites held
    /// apart, rather than having the whole page decoded again for it, and again as it grows.
    /// </summary>
    private const double Linger = 0.5;

    /// <summary>The sharpness that the page's next decode has at the least.</summary>
    private float wanted;

    /// <summary>
    /// The most asked of the page by the frames that have shown it larger, one after another up to the last, and
    /// since when they have.
    /// </summary>
    private float asked;
    private long askedIn = -1;
    private double askedSince;

    /// <summary>
    /// How long, in seconds, a page decoded sharper than the window alone asks goes on being shown no larger than a
    /// smaller page would show it whole, in every frame, before it is decoded again at that size: the chapter's
    /// backdrop, swelling under the level's banner, is then not held at its largest through the whole level.
    /// </summary>
    private const double Settle = 4;

    /// <summary>The most sharpness that the frames since <see cref="shownSince"/> have shown the page at; 0 for none.</summary>
    private float shownMost;
    private double shownSince;

    /// <summary>Whether the page being decoded ahead is this one decoded again smaller.</summary>
    private bool softening;

    private float Sharpness => Math.Max(Scale.X, Scale.Y);

    private bool Sharper(long frame) =>
        asked > Sharpness && askedIn == frame - 1 && Clock.RealTime - askedSince >= Linger;

    /// <summary>Hears how many of this page's pixels cover each pixel of the canvas where a part of it is drawn.</summary>
    public void Shown(Sprite sprite, float pagePixelsPerCanvasPixel)
    {
        if (sprite.Apart != null)
        {
            // Drawn from its own pixels, whole, which it is heard of by: how sharp a page would show it so.
            if (pagePixelsPerCanvasPixel > 0 && apartNeeds.TryGetValue(sprite, out float had))
                apartNeeds[sprite] = Math.Max(had, Math.Min(Rounded(Headroom / pagePixelsPerCanvasPixel), 1));
            return;
        }
        if (pagePixelsPerCanvasPixel > 0)
            shownMost = Math.Max(shownMost, Math.Min(Sharpness / pagePixelsPerCanvasPixel * Headroom, 1));
        if (Sharpness >= 1 || pagePixelsPerCanvasPixel * MostMagnified >= 1 || pagePixelsPerCanvasPixel <= 0)
            return;
        float needed = Rounded(Sharpness / pagePixelsPerCanvasPixel * Headroom);
        float sharper = Math.Min(needed, 1);
        if (apartNeeds.TryGetValue(sprite, out float held))
        {
            apartNeeds[sprite] = Math.Max(held, sharper);
            return;
        }
        // Pages mix sprites baked at different densities: one drawn larger than its page is decoded would otherwise
        // have the whole page decoded sharper for its sake, where holding it apart costs less.
        if (CheaperApart(sprite, sharper, ref needed))
        {
            apart.Add(sprite);
            apartNeeds[sprite] = sharper;
            apartSince = Clock.Frame;
            return;
        }
        // A frame that has not shown it larger ends the run of those that have.
        if (askedIn < Clock.Frame - 1)
            (asked, askedSince) = (0, Clock.RealTime);
        (asked, askedIn) = (Math.Max(asked, needed), Clock.Frame);
    }

    /// <summary>
    /// Whether the page has just been let go for itself decoded again smaller. A page decoded sharper than the window
    /// alone asks, that every frame has shown for <see cref="Settle"/> seconds no larger than a page at least a step
    /// smaller would show it whole, is decoded again at that size, ahead, while it is drawn from as it stands; it takes
    /// this one's place once decoded, one page a frame, as pages decoded sharper do. Shown larger again, it is decoded
    /// sharper again as any page is.
    /// </summary>
    private bool Softer(long frame)
    {
        if (softening)
        {
            // What was decoded ahead went with the page, let go or replaced meanwhile.
            if (ahead == null)
                softening = false;
            if (ahead == null || !ahead.Work!.IsCompleted || sharpenedIn == frame)
                return false;
            (softening, sharpenedIn) = (false, frame);
            Ahead decoded = ahead;
            ahead = null;
            Drop();
            ahead = decoded;
            return true;
        }
        if (Clock.RealTime - shownSince < Settle)
            return false;
        float most = shownMost;
        (shownMost, shownSince) = (0, Clock.RealTime);
        float target = Math.Clamp(Math.Max(Rounded(most), WindowScale(Textures.PixelsPerUnit)), SmallestScale, 1);
        if (most <= 0 || target > readAt - ScaleStep / 2 || ahead != null || askedIn >= frame - 1)
            return false;
        softening = true;
        DecodeAhead(target);
        return false;
    }

    /// <summary>The sharpness that a window of that many pixels a unit asks of the page by itself.</summary>
    private float WindowScale(float pixelsPerUnit) =>
        pixelsPerUnit > 0 && Density > 0 ? Rounded(pixelsPerUnit * Headroom / Density) : 1;

    /// <summary>
    /// The page's pixels at the sharpness that the window needs, their scales against the baked page, and the pixels of
    /// the sprites to hold apart, cut whole from the page before it is reduced.
    /// </summary>
    private Decoded ReadAtScale(float pixelsPerUnit, Sprite[] held, float atLeast = 0, bool onCard = false)
    {
        float scale = Math.Clamp(Math.Max(WindowScale(pixelsPerUnit), Math.Max(wanted, atLeast)), SmallestScale, 1);
        if (onCard && Textures.ReducedInBands && Textures.MakeTexture != null && ReadOntoCard(scale, held) is { } card)
            return card;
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
}
