/*
 * Splits a line at whitespace into plain words and name=value pairs, then hands out the values
 * through typed readers. Each reader removes its entry, so a caller reads every option it knows
 * and calls RejectUnread last. An absent option gives null or an empty array, while a bad value
 * throws a FormatException, which SourceText.ForEachLine turns into an error at that line.
 */
namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>The name=value words of a line. Reading one uses it up, so that a misspelt name is noticed.</summary>
public sealed class Options
{
    private readonly Dictionary<string, string> values = [];

    public Options(string line)
    {
        string[] words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        Words = [.. words.Where(word => !word.Contains('='))];
        // Only the first equals sign splits, so a=b=c gives a the value b=c.
        foreach (string[] pair in words.Where(word => word.Contains('=')).Select(word => word.Split('=', 2)))
        {
            if (!values.TryAdd(pair[0], pair[1]))
                throw new FormatException($"'{pair[0]}' is given twice");
        }
    }

    /// <summary>The words that are not options.</summary>
    public string[] Words { get; }

    /// <summary>
    /// TryParse also accepts infinities and NaN, which would spread through every sample computed
    /// from them.
    /// </summary>
    public static double ToNumber(string text) =>
        double.TryParse(text, out double number) && double.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number");

    /// <summary>
    /// Zero is refused too, which lets callers divide by attack, decay and glide times.
    /// </summary>
    public static double ToPositive(string text) =>
        ToNumber(text) is > 0 and var number ? number : throw new FormatException($"'{text}' must be above 0");

    public double? Signed(string name) => values.Remove(name, out string? text) ? ToNumber(text) : null;

    public double? Positive(string name) => values.Remove(name, out string? text) ? ToPositive(text) : null;

    /// <summary>
    /// Null fails the comparison and falls to the second arm, so an absent option stays null and
    /// zero is allowed.
    /// </summary>
    public double? Amount(string name) =>
        Signed(name) switch
        {
            < 0 => throw new FormatException($"'{name}' cannot be negative"),
            var amount => amount,
        };

    public Pitch? Frequency(string name) => values.Remove(name, out string? text) ? Pitch.Parse(text) : null;

    /// <summary>Exactly that many numbers joined by "/", or none when the option is absent.</summary>
    public double[] Several(string name, int count)
    {
        if (!values.Remove(name, out string? text))
            return [];
        double[] numbers = [.. text.Split('/').Select(ToPositive)];
        return numbers.Length == count
            ? numbers
            : throw new FormatException($"'{name}' takes {count} numbers joined by /");
    }

    public void RejectUnread()
    {
        if (values.Count > 0)
            throw new FormatException($"unknown option '{values.Keys.First()}'");
    }
}
