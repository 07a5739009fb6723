/*
 * Walks a text once and writes a character for each rune shown, in the look that the tags before
 * it have set. Parse resets the state, then at each position tries a tag through TagLength and
 * Apply and otherwise passes one rune to Add. The lists belong to the caller; they are cleared and
 * filled in place.
 */
using System.Text;

namespace MarvoZindo.Engine;

/// <summary>Turns a tagged text into styled characters. What is no known tag shows as it is written.</summary>
internal sealed partial class MarkupParser
{
    private readonly TagStack<TextStyle> style = new(new TextStyle());
    private readonly TagStack<Font> font = new(Font.Default);
    private readonly TagStack<TextGradient?> gradient = new(null);
    private readonly TagStack<Color?> color = new(null);
    private readonly TagStack<float> size = new(1);
    private readonly StringBuilder linkText = new();

    private List<TextCharacter> characters = [];
    private List<TextLink> links = [];
    private float fontSize;
    private float lineHeight;
    private float rise;
    private bool underline;
    private bool noBreak;
    private bool upperCase;
    private string? linkId;

    public void Parse(string text, TextStyle baseStyle, float points, List<TextCharacter> output, List<TextLink> found)
    {
        (characters, links, fontSize) = (output, found, points);
        Reset(baseStyle);

        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text.AsSpan(index);
            length = TagLength(rest);
            if (length > 0 && Apply(new MarkupTag(rest[1..(length - 1)]), index))
                continue;

            // Reached also for a tag that Apply refused: length is overwritten, so only its
            // bracket is used up here and the rest is read as plain text. A lone surrogate decodes
            // to the replacement character with length 1, so the loop moves on.
            Rune.DecodeFromUtf16(rest, out var rune, out length);
            if (rune.Value == RichText.LiteralBracket)
                rune = new Rune('<');
            Add(upperCase ? Rune.ToUpperInvariant(rune) : rune, index);
        }
        // Records a link that the text leaves open, as its characters already point to it.
        CloseLink();
    }

    private void Reset(TextStyle baseStyle)
    {
        characters.Clear();
        links.Clear();
        style.Reset(baseStyle);
        font.Reset(Font.Default);
        gradient.Reset(null);
        color.Reset(null);
        size.Reset(1);
        lineHeight = rise = 0;
        underline = noBreak = upperCase = false;
        linkId = null;
    }

    private static int TagLength(ReadOnlySpan<char> text)
    {
        if (text[0] != '<')
            return 0;
        // For a one-letter tag the search, which starts after the bracket, finds 1, so end is 2
        // and the length 3. Finding nothing gives end 0; another opening bracket found first also
        // means no tag.
        int end = text[1..].IndexOfAny('<', '>') + 1;
        return end > 0 && text[end] == '>' ? end + 1 : 0;
    }

    private void Add(Rune rune, int sourceIndex, InlineSprite? sprite = null)
    {
        if (linkId != null)
            linkText.Append(rune.ToString());

        // A colour tag beats the style's face and its gradient, while a gradient tag holds with
        // either. The link's number is the place that CloseLink will fill, since a link joins the
        // list only when it ends.
        characters.Add(
            new TextCharacter
            {
                Rune = rune,
                SourceIndex = sourceIndex,
                Color = sprite != null ? Color.White : color.Current ?? style.Current.Face,
                Gradient = gradient.Current ?? (color.Current == null ? style.Current.Gradient : null),
                Style = style.Current,
                Glyph = sprite?.GlyphIn(font.Current) ?? font.Current.GlyphOf(rune.Value),
                CapHeight = font.Current.CapHeight,
                Sprite = sprite,
                RelativeSize = size.Current,
                LineHeight = lineHeight,
                Rise = rise,
                IsUnderlined = underline,
                NoBreak = noBreak,
                Link = linkId == null ? -1 : links.Count,
            }
        );
    }

    private void CloseLink()
    {
        if (linkId != null)
            links.Add(new TextLink(linkId, linkText.ToString()));
        linkId = null;
        linkText.Clear();
    }
}
