/*
 * Splits the inside of a tag into spans of the source text, without copying it: the constructor
 * cuts off the slash and the name, and values are read from what remains each time they are asked
 * for.
 */
using System.Globalization;

namespace MarvoZindo.Engine;

/// <summary>What stands between two angle brackets: a name, a value, quoted or bare, and attributes.</summary>
internal readonly ref struct MarkupTag
{
    private readonly ReadOnlySpan<char> rest;

    public MarkupTag(ReadOnlySpan<char> body)
    {
        body = body.Trim();
        IsClosing = body.StartsWith('/');
        if (IsClosing)
            body = body[1..].TrimStart();
        int end = body.IndexOfAny("= /");
        Name = end < 0 ? body : body[..end];
        rest = body[Name.Length..];
    }

    public bool IsClosing { get; }

    public ReadOnlySpan<char> Name { get; }

    public ReadOnlySpan<char> Value => ValueAt(rest);

    public ReadOnlySpan<char> Attribute(string name)
    {
        // The last match counts, and only after a space, so that the end of a longer word is not
        // taken for the name.
        int at = rest.LastIndexOf(name, StringComparison.OrdinalIgnoreCase);
        return at > 0 && rest[at - 1] == ' ' ? ValueAt(rest[(at + name.Length)..]) : [];
    }

    /// <summary>Reads the value as ems: a percentage of <paramref name="whole"/>, ems, or points.</summary>
    public bool TryGetLength(float whole, float fontSize, out float ems)
    {
        // At a font size of 36, 18px and a bare 18 both give 0.5 em; 50% gives half of the whole.
        var (suffix, unit) = Value switch
        {
            [.., '%'] => (1, whole / 100),
            [.., 'e', 'm'] => (2, 1f),
            [.., 'p', 'x'] => (2, 1 / fontSize),
            _ => (0, 1 / fontSize),
        };
        bool isNumber = float.TryParse(Value[..^suffix], NumberStyles.Float, CultureInfo.InvariantCulture, out ems);
        ems *= unit;
        // A missing value fails to parse, and points at a font size of zero give no finite number.
        return isNumber && float.IsFinite(ems);
    }

    private static ReadOnlySpan<char> ValueAt(ReadOnlySpan<char> text)
    {
        if (text.TrimStart() is not ['=', .. var value])
            return [];
        value = value.Trim();
        if (value is not [('"' or '\'') and var quote, .. var quoted])
            return value;
        // Without a closing quote the value runs to the end of the tag.
        int end = quoted.IndexOf(quote);
        return (end < 0 ? quoted : quoted[..end]).Trim();
    }
}
