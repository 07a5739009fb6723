using System.Text.Json;

namespace MarvoZindo.Game.Ui;

/// <summary>Turns JSON text into dictionaries, lists, texts, booleans, longs and doubles.</summary>
public static class JsonReader
{
    /// <summary>The parsed value; null when the text is not JSON.</summary>
    public static object? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        try
        {
            using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'));
            return Read(document.RootElement);
        }
        // Half a surrogate pair, raw or escaped, is not reported as a JsonException.
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The parsed object; null when the text is anything else.</summary>
    public static Dictionary<string, object?>? ParseObject(string? text) => Parse(text) as Dictionary<string, object?>;

    private static object? Read(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => ReadObject(element),
            JsonValueKind.Array => element.EnumerateArray().Select(Read).ToList(),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number => element.TryGetInt64(out var integer) ? (object)integer : element.GetDouble(),
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => null,
        };

    private static Dictionary<string, object?> ReadObject(JsonElement element)
    {
        var result = new Dictionary<string, object?>();
        foreach (var property in element.EnumerateObject())
            result[property.Name] = Read(property.Value);
        return result;
    }
}
