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

    /// <summary>How many of the window's pixels a world unit covers; zero while no window draws.</summary>
    public static float PixelsPerUnit { get; set; }

    /// <summary>Puts a picture on the graphics card, when a window draws; the picture in memory is then let go.</summary>
    internal static SKImage Uploaded(SKImage image, bool mipmapped)
    {
        if (Upload?.Invoke(image, mipmapped) is not { } texture || texture == image)
            return image;
        image.Dispose();
        return texture;
    }
}
