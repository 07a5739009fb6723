using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>Where a sprite's pixels come from: an atlas page or a run-time picture.</summary>
internal interface IPixelSource
{
    SKImage? Image { get; }

    /// <summary>The image's size against the size that sprites' pixels are given for, across and down.</summary>
    Vector2 Scale => Vector2.One;

    /// <summary>Hears how many of the image's pixels cover each pixel of the canvas where a part of it is drawn.</summary>
    void Shown(float imagePixelsPerCanvasPixel) { }
}
