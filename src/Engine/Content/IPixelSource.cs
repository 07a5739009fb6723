using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>Where a sprite's pixels come from: an atlas page or a run-time picture.</summary>
internal interface IPixelSource
{
    SKImage? Image { get; }
}
