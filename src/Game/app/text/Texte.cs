using System.Globalization;
using System.Text.RegularExpressions;

namespace MarvoZindo.Game.App;

/// <summary>Turns numbers, money, times and names into display text, and fits and reveals labels.</summary>
public static partial class Texte
{
    private const string ThinSpace = "\u2009";
    private const int ShortenedFrom = 100_000;

    private static readonly NumberFormatInfo continental = new()
    {
        NumberGroupSeparator = ThinSpace,
        NumberDecimalSeparator = ",",
    };

    /// <summary>Numbers follow the player's language, never the machine's.</summary>
    public static NumberFormatInfo NumberFormat =>
        ModelJoueur.Langue is "fr" or "es" ? continental : NumberFormatInfo.InvariantInfo;

    [GeneratedRegex("<[^<]+?>")]
    private static partial Regex removeHtmlRegExp { get; }

    public static string ToSpacedString(this int value, int fixe = 0) => ToSpacedString((double)value, fixe);

    public static string ToSpacedString(this float value, int fixe = 2) => ToSpacedString((double)value, fixe);

    public static string ToSpacedString(this double value, int fixe = 2) =>
        value.ToString(fixe is >= 0 and <= 9 ? $"N{fixe}" : "N", NumberFormat);

    public static string ToKString(this int value, int fixe = 0) =>
        value >= ShortenedFrom ? ToSpacedString(value / 1000, fixe) + ThinSpace + "K" : ToSpacedString(value, fixe);

    public static string FormatCentDollar(int value, bool fixe = true) =>
        ModelPrincipal.FormatCentTirelire(value, fixe);

    public static string FormatDollar(float value, bool fixe = true) => ModelPrincipal.FormatTirelire(value, fixe);

    /// <summary>An amount of dollars with its sign, which goes before the number in every language.</summary>
    public static string Dollars(string amount) => "$" + amount;

    public static string ToNom(string? value, bool forceLower = true) =>
        value == null
            ? ""
            : CultureInfo.InvariantCulture.TextInfo.ToTitleCase(forceLower ? value.ToLowerInvariant() : value);

    /// <summary>Replaces each needle in turn; the last replacement serves for the needles that have none.</summary>
    public static string Replace(string value, string[]? needle, string[]? replacement)
    {
        if (needle == null || replacement is null or [])
            return value;
        for (int i = 0; i < needle.Length; i++)
            value = value.Replace(needle[i], replacement[Math.Min(i, replacement.Length - 1)]);
        return value;
    }

    public static string RemoveHTMLTags(string? value) => removeHtmlRegExp.Replace(value ?? "", "");
}
