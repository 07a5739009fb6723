using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>
/// One image of an atlas, kept decoded only while it is in use. In a window it is decoded no sharper than the window
/// shows it, and decoded again, sharper, once something shows it larger.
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

    private static readonly SKSamplingOptions Reducing = new(SKFilterMode.Linear);

    /// <summary>
    /// How many pages are decoded ahead at once: each holds its whole page's pixels for a moment, so more side by side
    /// would lift the peak of memory.
    /// </summary>
    private static readonly SemaphoreSlim lanes = new(Lanes);

    private SKImage? image;
    private Ahead? ahead;
    private bool used;
    private float wanted;
    private long wantedSince = -1;
    private long lastHandedOut = -1;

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
            if (image != null && wanted > Sharpness && frame != wantedSince && frame != lastHandedOut)
                Drop();
            lastHandedOut = frame;
            return image ??= Decode();
        }
    }

    /// <summary>Hears how many of this page's pixels cover each pixel of the canvas where a part of it is drawn.</summary>
    public void Shown(float pagePixelsPerCanvasPixel)
    {
        if (Sharpness >= 1 || pagePixelsPerCanvasPixel * MostMagnified >= 1 || pagePixelsPerCanvasPixel <= 0)
            return;
        float needed = Rounded(Sharpness / pagePixelsPerCanvasPixel * Headroom);
        if (needed > wanted)
            (wanted, wantedSince) = (needed, Clock.Frame);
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
        HeldBytes.AddImage(image, -1, mipmapped: true);
        Textures.Released(image);
        image?.Dispose();
        TakeAhead()?.Pixels.Dispose();
        image = null;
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
    internal void DecodeAhead()
    {
        var decoding = new Ahead(Textures.PixelsPerUnit);
        decoding.Work = Task.Run(async () =>
        {
            await lanes.WaitAsync();
            try
            {
                return decoding.Take() ? ReadAtScale(decoding.PixelsPerUnit) : ((SKImage, Vector2)?)null;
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
        var (decoded, scales) = TakeAhead() ?? ReadAtScale(Textures.PixelsPerUnit);
        (Scale, wanted) = (scales, 0);
        SKImage drawn = Textures.Uploaded(decoded, mipmapped: true);
        HeldBytes.AddImage(drawn, 1, mipmapped: true);
        return drawn;
    }

    /// <summary>What was decoded ahead, once it is ready; null when nothing was, or it has yet to start.</summary>
    private (SKImage Pixels, Vector2 Scales)? TakeAhead()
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
            var decoded = decoding.Work!.GetAwaiter().GetResult();
            // Decoded ahead for a window that opened at another size than expected.
            if (decoded is { } early && decoding.PixelsPerUnit != Textures.PixelsPerUnit)
            {
                early.Pixels.Dispose();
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

    /// <summary>The page's pixels at the sharpness that the window needs, and their scales against the baked page.</summary>
    private (SKImage Pixels, Vector2 Scales) ReadAtScale(float pixelsPerUnit)
    {
        using Picture whole = atlas.Pack.ReadPage(offset, length);
        SKImage decoded = whole.Image!;
        float scale = pixelsPerUnit > 0 && Density > 0 ? Rounded(pixelsPerUnit * Headroom / Density) : 1;
        scale = Math.Clamp(Math.Max(scale, wanted), SmallestScale, 1);
        if (scale < 1 && Reduced(decoded, scale) is { } reduced)
        {
            // The page's size in whole pixels sets the scales that its sprites' pixels are found at.
            return (reduced, new Vector2((float)reduced.Width / decoded.Width, (float)reduced.Height / decoded.Height));
        }
        return (whole.Detach(), Vector2.One);
    }

    /// <summary>
    /// The page made smaller: halved while it is more than twice too large, each pixel the mean of four, then brought to
    /// its size; a straight bilinear reduction would drop pixels, and one from mipmaps takes several times longer.
    /// </summary>
    private static SKImage? Reduced(SKImage whole, float scale)
    {
        var size = new SKSizeI(
            Math.Max((int)MathF.Round(whole.Width * scale), 1),
            Math.Max((int)MathF.Round(whole.Height * scale), 1)
        );
        if (size.Width >= whole.Width && size.Height >= whole.Height)
            return null;
        SKImage current = whole;
        while (true)
        {
            bool halving = current.Width >= size.Width * 2 && current.Height >= size.Height * 2;
            SKImage? made = Resized(current, halving ? new SKSizeI(current.Width / 2, current.Height / 2) : size);
            if (current != whole)
                current.Dispose();
            if (made == null || !halving)
                return made;
            current = made;
        }
    }

    private static SKImage? Resized(SKImage image, SKSizeI size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, image.ColorType, SKAlphaType.Premul));
        if (!image.ScalePixels(bitmap.PeekPixels(), Reducing))
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static float Rounded(float scale) => MathF.Ceiling(scale / ScaleStep - 1e-3f) * ScaleStep;

    /// <summary>A page being decoded ahead, by whichever comes first: a worker, or the draw that needs it.</summary>
    private sealed class Ahead(float pixelsPerUnit)
    {
        private int taken;

        /// <summary>The window's pixels a unit that the page is decoded for.</summary>
        public float PixelsPerUnit => pixelsPerUnit;

        public Task<(SKImage Pixels, Vector2 Scales)?>? Work { get; set; }

        /// <summary>True for the first to ask only: that one decodes the page.</summary>
        public bool Take() => Interlocked.Exchange(ref taken, 1) == 0;
    }
}
