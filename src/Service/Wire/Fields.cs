/*
 * Gives handlers typed access to the raw strings of a request, so that they need no parsing of
 * their own. The number readers come down to Parse, and what it cannot read ends in a
 * BadRequestException that names the field. Number readers with a fallback forgive an absent field
 * but not an empty or malformed one.
 */
using System.Globalization;
using System.Text.Json;

namespace MarvoZindo.Service;

/// <summary>The fields of a request. A required one that is missing or malformed refuses the whole request.</summary>
public sealed class Fields(
    IReadOnlyDictionary<string, string> values,
    IReadOnlyDictionary<string, byte[]>? files = null
)
{
    public static Fields None { get; } = new(new Dictionary<string, string>());

    public bool Has(string name) => values.ContainsKey(name);

    /// <summary>
    /// An empty value counts as missing here, whereas the overload with a fallback hands it back as
    /// it came.
    /// </summary>
    public string Text(string name) => values.GetValueOrDefault(name) is { Length: > 0 } text ? text : throw Bad(name);

    public string Text(string name, string absent) => values.GetValueOrDefault(name, absent);

    public int Int(string name) => Parse(name, Text(name));

    public int Int(string name, int absent) => Has(name) ? Int(name) : absent;

    /// <summary>A required number within both bounds, which are included.</summary>
    public int Int(string name, int least, int most) =>
        Int(name) is var value && value >= least && value <= most ? value : throw Bad(name);

    public bool Flag(string name) => Int(name, 0) == 1;

    /// <summary>Numbers joined by commas.</summary>
    public int[] Ints(string name) => Split(name, Text(name, ""));

    /// <summary>Rows joined by semicolons, each of <paramref name="width"/> numbers joined by commas.</summary>
    public int[][] Rows(string name, int width) =>
        [
            .. Text(name, "")
                .Split(';', StringSplitOptions.RemoveEmptyEntries)
                .Select(row => Split(name, row))
                .Select(row => row.Length == width ? row : throw Bad(name)),
        ];

    public byte[]? File(string name) => files?.GetValueOrDefault(name);

    internal static Fields? FromJson(string json)
    {
        try
        {
            // ToString turns a JSON number into its digits, null into an empty string and true
            // into True, which Flag would refuse as no number.
            var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json);
            return members is null
                ? null
                : new Fields(members.ToDictionary(member => member.Key, member => member.Value.ToString()));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Empty pieces are dropped, so "1,,2" gives 1 and 2, and an empty text gives no numbers.
    /// </summary>
    private static int[] Split(string name, string text) =>
        [.. text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(piece => Parse(name, piece))];

    private static int Parse(string name, string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : throw Bad(name);

    private static BadRequestException Bad(string name) => new($"The field {name} is missing or wrong.");
}
