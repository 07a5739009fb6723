/*
 * Holds the pixel work that the art code shares. Render turns a composed SVG document into a
 * bitmap of the drawing's own pixel size, InkedArea finds the part of a bitmap that has content,
 * and Encode writes a bitmap as PNG. Blank lays down the pixel format that the others build on:
 * four bytes per pixel with premultiplied alpha.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace MarvoZindo.ContentBuilder;

/// <summary>Renders, measures and encodes pixels.</summary>
internal static class Raster
{
    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static SKBitmap Render(Drawing drawing, string document)
    {
        using var svg = new SKSvg();
        // Must be set before the document is loaded, because text is given its typeface then.
        svg.Settings.TypefaceProviders = [new GameFontProvider()];
        SKPicture? picture;
        try
        {
            picture = svg.FromSvg(document);
        }
        catch (Exception error)
        {
            // Whatever the SVG library throws is reported as an error of the drawing, with its id.
            throw drawing.Error($"\"{drawing.Id}\" cannot be drawn: {error.Message}");
        }

        var bitmap = Blank(drawing.Pixels.Width, drawing.Pixels.Height);
        using var canvas = new SKCanvas(bitmap);
        // The library can also return no picture without throwing, which is an error here too.
        canvas.DrawPicture(picture ?? throw drawing.Error($"\"{drawing.Id}\" cannot be drawn"));
        return bitmap;
    }

    /// <summary>The rectangle around all that is not transparent; null when there is nothing.</summary>
    public static SKRectI? InkedArea(SKBitmap bitmap)
    {
        // Reads a pixel as one number. With premultiplied alpha a fully transparent pixel has no
        // colour left either, so zero means empty. The slices below count on rows that follow each
        // other without padding.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        SKRectI? area = null;
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            // Right and bottom are exclusive: ink from column 3 to 5 on row 2 gives left 3, top 2,
            // right 6, bottom 3.
            var inked = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            area = SKRectI.Union(area ?? inked, inked);
        }
        return area;
    }

    /// <summary>A PNG file, compressed for speed rather than size.</summary>
    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        // The encoder signals failure by returning null.
        return data?.ToArray() ?? throw new InvalidOperationException("The picture cannot be encoded.");
    }

    /// <summary>Sets every &lt;text&gt; in the game's font, whatever the machine has installed.</summary>
    private sealed class GameFontProvider : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string family,
            SKFontStyleWeight weight,
            SKFontStyleWidth width,
            SKFontStyleSlant slant
        ) => GameFont.Typeface;
    }
}
