using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace MarvoZindo.Game.App;

/// <summary>The table of texts of the current language, read from a JSON object of ids and strings.</summary>
public static partial class LocaleParser
{
    /// <summary>A file needs this many characters, and more texts than this.</summary>
    public const int MINTXT = 10;

    // Made by the first file read, then emptied and filled again by each later one.
    private static Dictionary<int, string>? _textes;

    // The language the table was filled for; null when the reader did not say.
    private static string? _langue;

    public static string GetText(int id)
    {
        if (id >= 0 && _textes is not null && _textes.TryGetValue(id, out string? text))
            return text;
        if (id > 0 && _textes is { Count: > 0 })
            Log.Missing($"text {id}");
        return "";
    }

    /// <summary>Reads a file for the language whose texts the table holds now.</summary>
    public static bool FromJSON(string? json) => FromJSON(json, null);

    /// <summary>
    /// Fills the table from a file of <paramref name="langue"/>, and says whether it now holds enough texts. A file is
    /// emptied into the table even when it proves to hold too few. JSON that holds no object, or no JSON at all,
    /// leaves the table as it is, which serves only while the table holds enough texts of that same language.
    /// </summary>
    public static bool FromJSON(string? json, string? langue)
    {
        if (json is not { Length: >= MINTXT })
            return false;
        if (!IsTextFile(json, out var members))
            return _textes is { Count: > MINTXT } && (langue is null || langue == _langue);

        if (_textes is null)
            _textes = new Dictionary<int, string>(members.Count);
        else
            _textes.Clear();
        _langue = langue;
        foreach (var (key, value) in members)
            _textes[TypeFromServer.GetInt(key, 0)] = value as string ?? "";
        return _textes.Count > MINTXT;
    }

    public static string ToJSON() => JsonSerializer.Serialize(_textes ?? []);

    /// <summary>Whether the text is a file of texts at all: long enough, and a JSON object.</summary>
    private static bool IsTextFile(
        [NotNullWhen(true)] string? json,
        [NotNullWhen(true)] out Dictionary<string, object?>? members
    )
    {
        members = json is { Length: >= MINTXT } ? JsonReader.Parse(json) as Dictionary<string, object?> : null;
        return members is not null;
    }
}
