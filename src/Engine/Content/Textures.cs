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
    /// Frees at once the textures let go that nothing draws from any longer, which the renderer would otherwise keep
    /// until the frame is drawn; null while no window draws.
    /// </summary>
    public static Action? Reclaim { get; set; }

    /// <summary>
    /// Whether a page decoded smaller than baked is reduced band by band as its rows are decoded, rather than decoded
    /// whole first; both give the same pixels. The bands' memory is reserved and given back through the system's own
    /// calls, which only Linux is asked for here; elsewhere pages are decoded whole.
    /// </summary>
    public static bool ReducedInBands { get; set; } = OperatingSystem.IsLinux();

    /// <summary>How many of the window's pixels a world unit covers; zero while no window draws.</summary>
    public static float PixelsPerUnit { get; set; }

    private static long letGo;

    /// <summary>
    /// How many pages on the graphics card have been let go so far. The renderer keeps a texture that nothing uses for
    /// a later one of the same size, so a window hands those back once it has drawn the frame that last used them.
    /// </summary>
    public static long LetGo => Interlocked.Read(ref letGo);

    internal static void Released(SKImage? image)
    {
        if (image?.IsTextureBacked == true)
            Interlocked.Increment(ref letGo);
    }

    /// <summary>Puts a picture on the graphics card, when a window draws; the picture in memory is then let go.</summary>
    internal static SKImage Uploaded(SKImage image, bool mipmapped)
    {
        if (Upload?.Invoke(image, mipmapped) is not { } texture || texture == image)
            return image;
        image.Dispose();
        return texture;
    }
}
