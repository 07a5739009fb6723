using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>Where a sprite's pixels come from: an atlas page or a run-time picture.</summary>
internal interface IPixelSource
{
    SKImage? Image { get; }

    /// <summary>The image's size against the size that sprites' pixels are given for, across and down.</summary>
    Vector2 Scale => Vector2.One;

    /// <summary>Hears how many of the image's pixels cover each pixel of the canvas where a sprite of it is drawn.</summary>
    void Shown(Sprite sprite, float imagePixelsPerCanvasPixel) { }
}
