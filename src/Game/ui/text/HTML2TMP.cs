/*
 * Rewrites markup by a series of regular expression passes over the whole string, one per tag
 * name. Convert finds the elements, a callback builds each replacement from Attribute values, and
 * Wrap adds a tag only when its value exists. Matched span and div elements are reduced to their
 * content.
 */
using System.Text.RegularExpressions;

namespace MarvoZindo.Game.Ui;

/// <summary>Converts the HTML of the service's messages into label tags.</summary>
public static class HTML2TMP
{
    public static string FromHtmlToTMPMarkup(string? text, string? colorizeLinks = null)
    {
        // Runs before the anchor pass, which writes link tags of its own that this pass would
        // strip.
        text = Convert(text ?? "", "link", (element, _) => Colorized(element));
        text = Convert(text, "a", Anchor);
        text = Regex.Replace(text, "< *br */*>", "<br>", RegexOptions.IgnoreCase);
        text = Convert(text, "font", Font);
        text = Convert(
            text,
            "textformat",
            (element, content) => Wrap("line-height", Attribute(element, "leading"), content)
        );
        text = Convert(text, "span", (_, content) => content);
        return Convert(text, "div", (_, content) => content);

        string Colorized(string label) =>
            colorizeLinks == null ? label : Wrap("color", colorizeLinks, $"<u>{label}</u>");

        string Anchor(string element, string content)
        {
            string target = Attribute(element, "href") ?? content;
            // A target with a dot is quoted, so page.html becomes "page.html" while shop stays
            // bare; without an href the content is the target.
            return Wrap("link", target.Contains('.') ? $"\"{target}\"" : target, Colorized(content));
        }
    }

    private static string Font(string element, string content)
    {
        content = Wrap("color", Attribute(element, "color"), Wrap("size", Attribute(element, "size"), content));
        // A material counts only together with a font face, as it is written inside the font tag.
        if (Attribute(element, "font") is not { } face)
            return content;
        string material = Attribute(element, "material") is { } name ? $" material=\"{name}\"" : "";
        return Wrap("font", $"\"{face}\"{material}", content);
    }

    private static string Convert(string text, string name, Func<string, string, string> convert) =>
        Regex.Replace(
            text,
            $"<{name}([^>]+)>(.+?)</{name}>",
            match => convert(match.Value, match.Groups[2].Value),
            RegexOptions.IgnoreCase
        );

    private static string? Attribute(string element, string name)
    {
        // The backreference ends the value at the kind of quote that opened it, so the other kind
        // may stand inside.
        var match = Regex.Match(element, $"""{name}\s*=\s*(["'])(.*?)\1""", RegexOptions.IgnoreCase);
        return match.Success ? match.Groups[2].Value : null;
    }

    private static string Wrap(string tag, string? value, string content) =>
        value == null ? content : $"<{tag}={value}>{content}</{tag}>";
}
