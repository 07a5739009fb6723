using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>
/// One image of an atlas, kept decoded only while it is in use. In a window it is decoded no sharper than the window
/// shows it, and decoded again, sharper, once something goes on showing it larger, and smaller again once nothing has
/// for a few seconds; a small sprite shown larger is rather held apart, its own pixels whole on a picture that it
/// shares with the sprites cut with it, so that the rest of the page stays as small as the window shows it.
/// This file decodes it; how sharp, the sprites held apart, its mipmaps and letting it go each have a file of their own.
/// </summary>
internal sealed partial class AtlasPage(Atlas atlas, int offset, int length) : IPixelSource
{
    private const int Lanes = 2;

    /// <summary>
    /// How many pages are decoded ahead at once: each holds its whole page's pixels for a moment, so more side by side
    /// would lift the peak of memory.
    /// </summary>
    private static readonly SemaphoreSlim lanes = new(Lanes);

    private SKImage? image;
    private Ahead? ahead;
    private SKSizeI baked;
    private float readAt;
    private long lastHandedOut = -1;

    public Atlas Atlas => atlas;

    /// <summary>The most pixels a unit of any of its sprites has, as baked.</summary>
    public float Density { get; set; }

    /// <summary>The decoded page's size against the baked page's, across and down: 1 when whole.</summary>
    public Vector2 Scale { get; private set; } = Vector2.One;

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
                    // The page that this one replaces is decoded again while the scene holds all else it draws; its
                    // texture is given back first, by the renderer and the driver alike. One page a frame is so
                    // replaced, so that the pages that a scene shows larger are decoded one after another rather
                    // than all in one frame. What the frames before showed larger was larger than the page replaced:
                    // the sharper one is shown larger only by the frames from this one on. The sprites held apart that
                    // it shows as sharp as they have been shown are drawn from it.
                    (sharpenedIn, wanted, asked, askedIn) = (frame, Math.Max(wanted, asked), 0, -1);
                    NoLongerApart(wanted);
                    Drop();
                    Textures.Reclaim?.Invoke();
                }
                else if (Remipped(frame) || Softer(frame))
                    Textures.Reclaim?.Invoke();
                else if (MoreApart(frame))
                    CutMoreApart();
            }
            (lastHandedOut, lastHandedOutAt) = (frame, Clock.RealTime);
            return image ??= Decode();
        }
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
        Decoded decoded = TakeAhead() ?? ReadAtScale(Textures.PixelsPerUnit, [.. apart], onCard: true);
        (Scale, wanted, baked, readAt) = (decoded.Scales, 0, decoded.Baked, decoded.At);
        (shownMost, shownSince) = (0, Clock.RealTime);
        KeepApart(decoded.Apart);
        // A page decoded whole has nothing to hold apart: its sprites asked for are then drawn from it.
        apartDecoded = decoded.Asked;
        SKImage drawn = decoded.OnCard
            ? Textures.Written(decoded.Pixels, mipmapsWanted, () => mipmapsWanted = true)
            : Textures.Uploaded(decoded.Pixels, mipmapsWanted, () => mipmapsWanted = true);
        mipmapped = mipmapsWanted || !Textures.LacksMipmaps(drawn);
        HeldBytes.AddImage(drawn, 1, mipmapped);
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
    /// A page as decoded: its pixels and their scales, the sprites held apart with their pixels and corners, how many
    /// of the sprites to hold apart it was decoded for, the baked page's size, and the scale that it was read at; its
    /// pixels are on the graphics card already when written there as they were decoded.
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
        public bool OnCard { get; init; }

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
