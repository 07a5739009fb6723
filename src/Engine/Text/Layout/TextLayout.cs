/*
 * Turns a marked-up text into placed characters. Parse fills the characters, Fit may then choose
 * an em, BreakLines fills the lines, and Place moves both into an area. Each BreakLines call
 * overwrites the lines, trial runs by Fit included, so it must run again with the chosen em just
 * before Place. Heights grow upwards, so baselines count down from 0 at the top of the text.
 */
using System.Runtime.InteropServices;

namespace MarvoZindo.Engine;

/// <summary>Breaks a text into lines and places its characters. It measures in ems of the base size.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.22f;

    /// <summary>The room above the capitals and below the baseline: equal, so that capitals look centred.</summary>
    private const float Padding = 0.125f;

    /// <summary>
    /// Slack for rounding. Fits allows it once and BreakLines twice, so a line that passed the fit
    /// is not broken anew by a rounding error.
    /// </summary>
    private const float Tolerance = 1e-4f;
    /// <summary>
    /// Each step halves the range, so eight leave 1/256 of it.
    /// </summary>
    private const int FitSteps = 8;

    /// <summary>
    /// Each thread has its own parser, created in Parse, because an initializer here would run for
    /// one thread only.
    /// </summary>
    [ThreadStatic]
    private static MarkupParser? parser;

    private readonly List<TextCharacter> characters = [];
    private readonly List<TextLine> lines = [];
    private readonly List<TextLink> links = [];

    /// <summary>How far outlines reach beyond the letters, left and right together.</summary>
    private float overhang;

    /// <summary>
    /// The span looks into the list itself, so changes made through it last, but it must not be
    /// kept while the list grows.
    /// </summary>
    public Span<TextCharacter> Characters => CollectionsMarshal.AsSpan(characters);
    public Span<TextLine> Lines => CollectionsMarshal.AsSpan(lines);
    public IReadOnlyList<TextLink> Links => links;

    public void Parse(string text, TextStyle style, float fontSize)
    {
        (parser ??= new MarkupParser()).Parse(text, style, fontSize, characters, links);
        overhang = 0;
        foreach (ref readonly var character in Characters)
            overhang = Math.Max(overhang, character.Style.Stroke * character.RelativeSize);
    }

    /// <summary>The largest em between two bounds at which the text fits the room with its words whole.</summary>
    public float Fit(Vector2 room, bool wrap, float smallest, float largest)
    {
        if (Fits(largest))
            return largest;
        // The lower bound rises only to sizes that fit. If none does, the smallest is returned
        // even though the text overflows.
        for (int step = 0; step < FitSteps; step++)
        {
            float middle = (smallest + largest) / 2;
            (smallest, largest) = Fits(middle) ? (middle, largest) : (smallest, middle);
        }
        return smallest;

        bool Fits(float em)
        {
            // With words kept whole, one that is too wide makes its line too wide, which fails the
            // test below and drives the em down.
            var size = BreakLines(em, wrap ? room.X : float.PositiveInfinity, splitWords: false);
            return size.X + overhang * em <= room.X + Tolerance && size.Y <= room.Y + Tolerance;
        }
    }

    /// <summary>Breaks the text into lines no wider than a width and returns their size in units.</summary>
    public Vector2 BreakLines(float em, float width, bool splitWords = true)
    {
        lines.Clear();
        // The limit is in ems, less the room for outlines: a width of 3 at an em of 0.5 with an
        // overhang of 0.1 gives about 5.9. An infinite width gives no limit.
        float limit = (width + 2 * Tolerance) / em - overhang;
        float baseline = 0;
        float widest = 0;
        float previousSize = 0;
        for (int first = 0, end; first < characters.Count; first = end)
        {
            // The end always lies beyond first, even when a single letter is too wide, so the loop
            // comes to its end.
            end = EndOfLine(first, limit, splitWords);
            var (lineWidth, size, capitals) = Measure(Characters[first..end]);
            // The first baseline lies below the padding and the capitals. A later one drops by the
            // line height set on the last character of the line before, if any, or else by a blend
            // of both sizes: from size 1 to size 2 that is 1.22 * (0.2 + 1.6) = 2.196 ems.
            if (first == 0)
                baseline = -(Padding * size + capitals);
            else if (Characters[first - 1].LineHeight is > 0 and var forced)
                baseline -= forced;
            else
                baseline -= LineHeight * (0.2f * previousSize + 0.8f * size);

            lines.Add(new TextLine(first, end - first, 0, lineWidth * em, baseline * em, LineHeight * size * em));
            widest = Math.Max(widest, lineWidth);
            previousSize = size;
        }
        // One line of size 1 with capitals of 0.7 is 0.125 + 0.7 + 0.125 = 0.95 ems high. An empty
        // text gives zero for both.
        return new Vector2(widest, Padding * previousSize - baseline) * em;
    }

    /// <summary>Aligns the lines last broken in an area and returns the rectangle that they take.</summary>
    public Rect Place(float em, Vector2 size, Rect area, TextAlign align)
    {
        float across = Share(align, TextAlign.Left, TextAlign.Right);
        float top = area.Top - (area.Height - size.Y) * Share(align, TextAlign.Top, TextAlign.Bottom);
        // Shifts the lines by half the overhang, right when aligned left and left when aligned
        // right, so that outlines stay inside the edge. Centred text needs no shift.
        float inset = area.Width > 0 ? overhang * em * (0.5f - across) : 0;
        for (int index = 0; index < lines.Count; index++)
        {
            ref var line = ref Lines[index];
            // The baseline is moved from where it stands, so placing the same lines twice would
            // shift them twice.
            line = line with { Left = LeftOf(line.Width), Baseline = top + line.Baseline };
            PlaceLine(line, index, em);
        }
        return new Rect(LeftOf(size.X), top - size.Y, LeftOf(size.X) + size.X, top);

        float LeftOf(float width) => area.Left + inset + (area.Width - width) * across;
    }

    private void PlaceLine(TextLine line, int index, float em)
    {
        float pen = line.Left;
        foreach (ref var character in Characters.Slice(line.First, line.Count))
        {
            character.Line = index;
            // Size comes before the quad and the pen step, as Advance is computed from it.
            character.Size = em * character.RelativeSize;
            character.Origin = new Vector2(pen, line.Baseline + character.Rise * em);
            var ink = character.Glyph.Ink;
            character.Quad = TextQuad.Of(
                Rect.Around(character.Origin + ink.Center * character.Size, ink.Size * character.Size)
            );
            pen += character.Advance;
        }
    }

    private int EndOfLine(int first, float limit, bool splitWords)
    {
        var text = Characters;
        // Equal to first as long as no break has been found.
        int lastBreak = first;
        float pen = 0;
        for (int i = first; i < text.Length; i++)
        {
            // A line break belongs to the line that it ends.
            if (text[i].IsLineBreak)
                return i + 1;
            if (i > first && CanBreakBetween(text[i - 1], text[i]))
                lastBreak = i;

            pen += text[i].Ems * text[i].RelativeSize;
            // Blanks may run past the limit, so they hang at the end of a line and do not start
            // the next. With letters and blanks 1 wide and a limit of 3, "abc de" breaks before
            // the d.
            if (pen <= limit || !text[i].IsVisible)
                continue;
            if (lastBreak > first)
                return lastBreak;
            // Splits a word only when the line has no earlier break, and leaves at least one
            // character on the line. Without splitting, the line runs on to the next break.
            if (splitWords && i > first)
                return i;
        }
        return text.Length;
    }

    // French sets a blank before these marks and inside its quotes; an icon stays with its amount.
    private static bool CanBreakBetween(in TextCharacter before, in TextCharacter after) =>
        !before.NoBreak
        && before.Rune.Value switch
        {
            ' ' or '\t' or '\u200B' => after.IsVisible
                && after.Sprite == null
                && after.Rune.Value is not ('!' or '?' or ':' or ';' or '»' or '%'),
            '-' => System.Text.Rune.IsLetter(after.Rune),
            _ => false,
        };

    /// <summary>
    /// Blanks count towards the width only when something visible follows, so trailing ones do not
    /// upset the alignment. The line must not be empty.
    /// </summary>
    private static (float Width, float Size, float Capitals) Measure(ReadOnlySpan<TextCharacter> line)
    {
        float pen = 0;
        float width = 0;
        float size = 0;
        foreach (ref readonly var character in line)
        {
            pen += character.Ems * character.RelativeSize;
            if (!character.IsVisible)
                continue;
            width = pen;
            size = Math.Max(size, character.RelativeSize);
        }
        // A line of blanks alone takes its size from its first character, so that empty lines keep
        // their height.
        if (size == 0)
            size = line[0].RelativeSize;
        return (width, size, size * line[0].CapHeight);
    }

    /// <summary>
    /// The share of the free room that goes before the text: 0 at the start, 1 at the end, half
    /// when neither flag is set. The start wins if both are.
    /// </summary>
    private static float Share(TextAlign align, TextAlign start, TextAlign end) =>
        (align & start) != 0 ? 0
        : (align & end) != 0 ? 1
        : 0.5f;
}
