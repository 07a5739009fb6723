using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>One shape of a font, measured in ems from its pen position; blanks have no blob.</summary>
internal sealed record Glyph(float Advance, Rect Ink, SKTextBlob? Blob)
{
    public static readonly Glyph Empty = new(0, default, null);
}
