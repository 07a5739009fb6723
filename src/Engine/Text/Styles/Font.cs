/*
 * Loads a typeface at DesignSize and gives its measures divided by that size, so that they hold
 * for text of any size. GlyphOf looks in the glyphs kept by code point and calls Load for a new
 * one; Load treats some blanks and invisible characters itself and asks Skia for the rest.
 */
using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>A typeface with its measures in ems.</summary>
public sealed class Font
{
    /// <summary>The size at which glyphs are shaped; drawing scales them from there.</summary>
    internal const float DesignSize = 64;

    private static readonly Lazy<Font> standard = new(() => new Font(BuiltContent.PathOf("fonts", "Inter-Bold.ttf")));

    private readonly SKFont font;
    private readonly Dictionary<int, Glyph> glyphs = [];

    public Font(string path)
    {
        var typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"Cannot read the font {path}.");
        // Hinting would fit the shapes to the pixels of this one size, which would be wrong once
        // they are scaled.
        font = new SKFont(typeface, DesignSize)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        CapHeight = font.Metrics.CapHeight / DesignSize;
    }

    public static Font Default => standard.Value;

    public float CapHeight { get; }

    public bool HasGlyph(int codePoint) => font.ContainsGlyph(codePoint);

    /// <summary>Forgets the shaped glyphs; they are shaped again when next used.</summary>
    public void ClearGlyphs() => glyphs.Clear();

    internal Glyph GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
            glyphs[codePoint] = glyph = Load(codePoint);
        return glyph;
    }

    private Glyph Load(int codePoint)
    {
        switch (codePoint)
        {
            case '\t' or '\u00A0':
                return GlyphOf(' ');
            case '\u2009' or '\u202F':
                return new Glyph(0.2f, default, null);
            // Control characters, the line break among them, and zero-width ones take no room;
            // they do not become question marks.
            case < ' ' or (>= '\u200B' and <= '\u200F') or '\u2028' or '\u2029' or '\uFE0F':
                return Glyph.Empty;
        }

        ReadOnlySpan<ushort> id = [font.GetGlyph(HasGlyph(codePoint) ? codePoint : '?')];
        Span<float> advance = [0];
        Span<SKRect> bounds = [default];
        font.GetGlyphWidths(id, advance, bounds);
        // Nothing to draw, as for a space, but the advance still counts.
        if (bounds[0].IsEmpty)
            return new Glyph(advance[0] / DesignSize, default, null);

        using var builder = new SKTextBlobBuilder();
        builder.AddRun(id, font);
        var ink = bounds[0];
        // Skia's y runs down and the glyph's up, so both edges change sign and swap roles: a top
        // of -48 becomes 0.75.
        return new Glyph(
            advance[0] / DesignSize,
            new Rect(ink.Left / DesignSize, -ink.Bottom / DesignSize, ink.Right / DesignSize, -ink.Top / DesignSize),
            builder.Build()
        );
    }
}
