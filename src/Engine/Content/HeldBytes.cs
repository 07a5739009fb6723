using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>How much the engine holds, by kind, in bytes: what a measure of the game's memory reads.</summary>
public static class HeldBytes
{
    private static long pictures;
    private static long textures;
    private static long sounds;
    private static long text;

    /// <summary>Pictures decoded into memory: atlas pages without a window, and pictures made while the game runs.</summary>
    public static long Pictures => Interlocked.Read(ref pictures);

    /// <summary>Atlas pages on the graphics card.</summary>
    public static long Textures => Interlocked.Read(ref textures);

    /// <summary>Sound files and the samples read from them.</summary>
    public static long Sounds => Interlocked.Read(ref sounds);

    /// <summary>Labels' painted letters, in memory or on the graphics card.</summary>
    public static long Text => Interlocked.Read(ref text);

    internal static void AddSound(long bytes) => Interlocked.Add(ref sounds, bytes);

    internal static void AddPictures(long bytes) => Interlocked.Add(ref pictures, bytes);

    /// <summary>Counts an image in or, with a sign of -1, out, under pictures or textures by where it lives.</summary>
    /// <returns>The bytes counted.</returns>
    internal static long AddImage(SKImage? image, int sign, bool mipmapped = false, bool isText = false)
    {
        if (image == null)
            return 0;
        long bytes = (long)image.Width * image.Height * 4;
        if (isText)
            Interlocked.Add(ref text, sign * bytes);
        else if (image.IsTextureBacked)
            Interlocked.Add(ref textures, sign * (bytes = mipmapped ? bytes * 4 / 3 : bytes));
        else
            Interlocked.Add(ref pictures, sign * bytes);
        return bytes;
    }
}
