using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace MarvoZindo.ContentBuilder;

/// <summary>A drawing turned into pixels, cut down to the <paramref name="Area"/> that shows something.</summary>
internal sealed record BakedSprite(Drawing Drawing, CacheKey Key, SKRectI Area, ReadOnlyMemory<byte> Png)
{
    /// <summary>Transparent pixels kept around the ink, so that its edge stays smooth when turned or shrunk.</summary>
    private const int Fringe = 2;

    public static BakedSprite Bake(Drawing drawing, ArtLibrary library, ContentCache cache)
    {
        string svg = SvgComposer.Compose(drawing, library);
        var key = CacheKey.Of("sprite 1", svg, drawing.IsSliced ? "whole" : "trimmed");
        byte[] entry = cache.GetOrMake(key, () => Render(drawing, svg));
        return new(drawing, key, MemoryMarshal.Read<SKRectI>(entry), entry.AsMemory(Unsafe.SizeOf<SKRectI>()));
    }

    public SKImage Decode() => SKImage.FromEncodedData(Png.Span);

    private static byte[] Render(Drawing drawing, string svg)
    {
        using var bitmap = Raster.Render(drawing, svg);
        var inked = Raster.InkedArea(bitmap) ?? throw drawing.Error($"\"{drawing.Id}\" shows nothing in its viewBox");
        var whole = bitmap.Info.Rect;
        var area = drawing.IsSliced ? whole : SKRectI.Intersect(whole, SKRectI.Inflate(inked, Fringe, Fringe));
        using var trimmed = new SKBitmap();
        bitmap.ExtractSubset(trimmed, area);
        return [.. MemoryMarshal.AsBytes(new ReadOnlySpan<SKRectI>(in area)), .. Raster.Encode(trimmed)];
    }
}
