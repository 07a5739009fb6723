using System.Text;
using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>A laid-out letter, blank or inline sprite. Its corners and colour can be edited.</summary>
public struct TextCharacter
{
    public TextQuad Quad { get; set; }
    public Color Color { get; set; }

    /// <summary>How far its face is washed towards white, from 0 (its own colours) to 1, gradients included.</summary>
    public float Whiteness { get; set; }

    public Rune Rune { get; internal init; }

    /// <summary>Its place in the label's text, tags included.</summary>
    public int SourceIndex { get; internal init; }

    public int Line { get; internal set; }

    /// <summary>The pen position: its left edge on the baseline.</summary>
    public Vector2 Origin { get; internal set; }

    /// <summary>Its em, in units.</summary>
    public float Size { get; internal set; }

    public readonly float Advance => Ems * Size;

    /// <summary>The height reached by capitals.</summary>
    public readonly float Ascender => Origin.Y + CapHeight * Size;

    public readonly bool IsVisible => Glyph.Blob != null || Sprite != null;
    public readonly bool IsLineBreak => Rune.Value is '\n' or '\u2028';

    /// <summary>The index of the inline sprite, or null for a letter.</summary>
    public readonly int? SpriteIndex => Sprite?.Index;

    internal Glyph Glyph { get; init; }
    internal TextStyle Style { get; init; }
    internal TextGradient? Gradient { get; init; }
    internal InlineSprite? Sprite { get; init; }
    internal float CapHeight { get; init; }
    internal float RelativeSize { get; init; }
    internal float LineHeight { get; init; }
    internal float Rise { get; init; }
    internal bool IsUnderlined { get; init; }
    internal bool NoBreak { get; init; }
    internal int Link { get; init; }

    internal readonly float Ems => Glyph.Advance > 0 ? Glyph.Advance + Style.Spacing : 0;

    /// <summary>Maps ems from the pen position to the label's units, following the corners.</summary>
    internal readonly SKMatrix Placement
    {
        get
        {
            var ink = Glyph.Ink;
            var across = (Quad.BottomRight - Quad.BottomLeft) / ink.Width;
            var up = (Quad.TopLeft - Quad.BottomLeft) / ink.Height;
            var origin = Quad.BottomLeft - across * ink.Left - up * ink.Bottom;
            return new SKMatrix(across.X, up.X, origin.X, across.Y, up.Y, origin.Y, 0, 0, 1);
        }
    }
}
