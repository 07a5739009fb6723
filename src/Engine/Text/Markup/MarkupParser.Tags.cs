/*
 * Carries out the tags that the parser finds in a text. Apply handles those that act at once or
 * flip a switch and passes the rest to Open or Close, which push and pop the attributes that Add
 * reads for each later character. True means that the tag is used up and nothing of it is shown;
 * false sends it back to Parse, to be shown as it is written.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace MarvoZindo.Engine;

internal sealed partial class MarkupParser
{
    private const int LongestName = 16;
    private const float LargestSize = 20;
    private const char ObjectCharacter = '\uFFFC';

    private static readonly Dictionary<string, Color> namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex(0xFF0000),
        ["green"] = Color.Hex(0x00FF00),
        ["blue"] = Color.Hex(0x0000FF),
        ["yellow"] = Color.Hex(0xFFFF00),
        ["orange"] = Color.Hex(0xFF8000),
        ["purple"] = Color.Hex(0xA020F0),
    };

    private bool Apply(MarkupTag tag, int sourceIndex)
    {
        Span<char> name = stackalloc char[LongestName];
        // Gives -1 when the name is longer than the buffer, so an overlong name is refused just
        // like an empty one.
        int length = tag.Name.ToLowerInvariant(name);
        if (length <= 0)
            return false;

        switch (name[..length])
        {
            case "br":
                Add(new Rune('\n'), sourceIndex);
                return true;
            case "u":
                underline = !tag.IsClosing;
                return true;
            case "nobr":
                noBreak = !tag.IsClosing;
                return true;
            case "uppercase":
                upperCase = !tag.IsClosing;
                return true;
            case "b" or "i": // There is one weight and one slant.
                return true;
            case "link":
                // Ends a link still open, so links do not nest: a second opening tag starts a new
                // link.
                CloseLink();
                linkId = tag.IsClosing ? null : tag.Value.ToString();
                return true;
            // A closing sprite tag goes on to Close, which does not know it, and so shows as
            // written.
            case "sprite" when !tag.IsClosing:
                AddSprite(tag, sourceIndex);
                return true;
            default:
                return tag.IsClosing ? Close(name[..length]) : Open(name[..length], tag);
        }
    }

    private bool Open(scoped ReadOnlySpan<char> name, MarkupTag tag)
    {
        switch (name)
        {
            case "material":
                PushStyle(tag.Value);
                return true;
            case "font":
                // An unknown font repeats the current one, and a style is pushed as well, because
                // the closing tag pops both stacks whatever was found.
                font.Push(TryFind(TextCatalog.Fonts, tag.Value, out var face) ? face : font.Current);
                PushStyle(tag.Attribute("material"));
                return true;
            case "gradient":
                gradient.Push(Require(TextCatalog.Gradients, tag.Value, "gradient", out var ramp) ? ramp : null);
                return true;
            case "color" when Color.TryParse(tag.Value, out var tint) || TryFind(namedColors, tag.Value, out tint):
                color.Push(tint);
                return true;
            case "size" when tag.TryGetLength(1, fontSize, out float ems):
                // A sign makes the value relative to 1, not to the size around it: +50% is read as
                // 0.5 and gives 1.5, -25% gives 0.75. TryGetLength has succeeded, so the value has
                // a first character.
                size.Push(Math.Clamp(tag.Value[0] is '+' or '-' ? 1 + ems : ems, 0, LargestSize));
                return true;
            case "line-height" when tag.TryGetLength(TextLayout.LineHeight * size.Current, fontSize, out float ems):
                lineHeight = ems;
                return true;
            case "voffset" when tag.TryGetLength(1, fontSize, out float ems):
                rise = ems;
                return true;
            default:
                return false;
        }
    }

    private bool Close(ReadOnlySpan<char> name)
    {
        switch (name)
        {
            case "material":
                style.Pop();
                return true;
            case "font":
                font.Pop();
                style.Pop();
                return true;
            case "gradient":
                gradient.Pop();
                return true;
            case "color":
                color.Pop();
                return true;
            case "size":
                size.Pop();
                return true;
            case "line-height":
                // This length has no stack: closing gives 0, not the value of an outer tag.
                lineHeight = 0;
                return true;
            case "voffset":
                rise = 0;
                return true;
            default:
                return false;
        }
    }

    private void PushStyle(ReadOnlySpan<char> name) =>
        style.Push(!name.IsEmpty && Require(TextCatalog.Styles, name, "style", out var found) ? found : style.Current);

    private void AddSprite(MarkupTag tag, int sourceIndex)
    {
        var key = tag.Attribute("name");
        if (key.IsEmpty)
            key = tag.Attribute("index");
        if (Require(TextCatalog.Sprites, key.IsEmpty ? tag.Value : key, "sprite", out var sprite))
            Add(new Rune(ObjectCharacter), sourceIndex, sprite);
    }

    private static bool Require<T>(
        Dictionary<string, T> table,
        ReadOnlySpan<char> name,
        string kind,
        [MaybeNullWhen(false)] out T value
    )
    {
        if (TryFind(table, name, out value))
            return true;
        Log.Missing($"text {kind} \"{name}\"");
        return false;
    }

    /// <summary>
    /// Looks the span up without making a string of it, which works only for tables whose comparer
    /// supports spans, as StringComparer.OrdinalIgnoreCase does; others throw.
    /// </summary>
    private static bool TryFind<T>(
        Dictionary<string, T> table,
        ReadOnlySpan<char> name,
        [MaybeNullWhen(false)] out T value
    ) => table.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out value);
}
