using System.Collections.Concurrent;
using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>
/// How a window holds what it draws. While one is open, atlas pages live only on its graphics card, decoded no sharper
/// than the window shows them; without one they stay whole in memory, as pictures in memory are drawn.
/// </summary>
public static class Textures
{
    /// <summary>Turns a picture into one that lives on the graphics card, with mipmaps if asked; null while no window draws.</summary>
    public static Func<SKImage, bool, SKImage?>? Upload { get; set; }

    /// <summary>
    /// Frees at once the textures let go that nothing draws from any longer, which the renderer and the driver would
    /// otherwise keep until the frame is drawn; null while no window draws.
    /// </summary>
    public static Action? Reclaim { get; set; }

    /// <summary>
    /// Whether a page decoded smaller than baked is reduced band by band as its rows are decoded, rather than decoded
    /// whole first; both give the same pixels. The bands' memory is reserved and given back through the system's own
    /// calls, which only Linux is asked for here; elsewhere pages are decoded whole.
    /// </summary>
    public static bool ReducedInBands { get; set; } = OperatingSystem.IsLinux();

    /// <summary>
    /// Makes a texture on the graphics card for a picture of this size, with room for its mipmaps if asked, for its rows
    /// to be written into a band at a time, so that no whole copy of the picture is held in memory beside it; null
    /// while no window draws, or where the window cannot. The picture's colour type is one of the 8-bit ones.
    /// </summary>
    public static Func<SKImageInfo, bool, ITextureInBands?>? MakeTexture { get; set; }

    /// <summary>How many of the window's pixels a world unit covers; zero while no window draws.</summary>
    public static float PixelsPerUnit { get; set; }

    private static long letGo;

    /// <summary>
    /// How long, in seconds, a picture goes on being drawn shrunk enough for mipmaps, in every frame, before they are
    /// asked for: one that pops in from nothing or shrinks away is so shrunk for a few frames only, and is drawn from its
    /// own pixels meanwhile, rather than having its whole page decoded again, a third heavier, for their sake.
    /// </summary>
    public const double ShrunkFor = 0.5;

    /// <summary>The textures put on the card without mipmaps that would be given them, with whom to tell that they are wanted.</summary>
    private static readonly ConcurrentDictionary<IntPtr, Wanting> withoutMipmaps = new();

    /// <summary>
    /// How many pages on the graphics card have been let go so far. The renderer keeps a texture that nothing uses for
    /// a later one of the same size, so a window hands those back once it has drawn the frame that last used them.
    /// </summary>
    public static long LetGo => Interlocked.Read(ref letGo);

    internal static void Released(SKImage? image)
    {
        if (image == null)
            return;
        withoutMipmaps.TryRemove(image.Handle, out _);
        if (image.IsTextureBacked)
            Interlocked.Increment(ref letGo);
    }

    /// <summary>
    /// Puts a picture on the graphics card, when a window draws; the picture in memory is then let go. One put there
    /// without mipmaps, told whom to ask for them, is drawn from its own pixels even where mipmaps are asked for, and
    /// such draws ask for them once they have gone on for a moment.
    /// </summary>
    internal static SKImage Uploaded(SKImage image, bool mipmapped, Action? mipmapsWanted = null)
    {
        if (Upload?.Invoke(image, mipmapped) is not { } texture || texture == image)
            return image;
        image.Dispose();
        if (!mipmapped && mipmapsWanted != null)
            withoutMipmaps[texture.Handle] = new Wanting(mipmapsWanted);
        return texture;
    }

    /// <summary>
    /// A texture whose rows were written into it, as <see cref="Uploaded"/> hands one out: one made without mipmaps,
    /// told whom to ask for them, is drawn from its own pixels until the draws that want them have gone on for a moment.
    /// </summary>
    internal static SKImage Written(SKImage texture, bool mipmapped, Action mipmapsWanted)
    {
        if (!mipmapped)
            withoutMipmaps[texture.Handle] = new Wanting(mipmapsWanted);
        return texture;
    }

    /// <summary>Whether a picture is a texture that has no mipmaps to be read from.</summary>
    internal static bool LacksMipmaps(SKImage image) => withoutMipmaps.ContainsKey(image.Handle);

    /// <summary>
    /// Whether a picture shown shrunk enough for its mipmaps can be read from them; if it lacks them, those who put it
    /// on the card hear that they are wanted once every frame for <see cref="ShrunkFor"/> has so shown it, unless
    /// nothing of it is shown.
    /// </summary>
    internal static bool ReadsMipmaps(SKImage image, bool shown)
    {
        // Looked up at once: asking whether the registry is empty takes all its locks when it is.
        if (!withoutMipmaps.TryGetValue(image.Handle, out Wanting? wanting))
            return true;
        if (shown)
            wanting.Shrunk();
        return false;
    }

    /// <summary>Whom to tell that a texture's mipmaps are wanted, and since when the frames up to the last have shown it shrunk.</summary>
    private sealed class Wanting(Action wanted)
    {
        private long lastFrame = long.MinValue;
        private double since;

        /// <summary>Hears of a draw of the texture shrunk, on the thread that draws.</summary>
        public void Shrunk()
        {
            long frame = Clock.Frame;
            // A frame that has not shown it shrunk ends the run of those that have.
            if (lastFrame < frame - 1)
                since = Clock.RealTime;
            lastFrame = frame;
            if (Clock.RealTime - since >= ShrunkFor)
                wanted();
        }
    }
}
