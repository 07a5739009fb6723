using System.Text.Json;

namespace MarvoZindo.Game.App;

/// <summary>The table of texts of the current language, read from a JSON object of ids and strings.</summary>
public static partial class LocaleParser
{
    /// <summary>A file needs this many characters, and more texts than this.</summary>
    public const int MINTXT = 10;

    private static Dictionary<int, string> _textes = [];

    public static string GetText(int id)
    {
        if (id >= 0 && _textes.TryGetValue(id, out string? text))
            return text;
        if (id > 0 && _textes.Count > 0)
            Log.Missing($"text {id}");
        return "";
    }

    /// <summary>
    /// Replaces the table, unless the file is refused. JSON that holds no object leaves the table as it is, which
    /// serves when it holds enough texts; a damaged text is refused.
    /// </summary>
    public static bool FromJSON(string? json)
    {
        if (json is not { Length: >= MINTXT } || JsonReader.Parse(json) is not { } parsed)
            return false;
        if (parsed is not Dictionary<string, object?> members)
            return _textes.Count > MINTXT;

        var table = new Dictionary<int, string>(members.Count);
        foreach (var (key, value) in members)
            table[TypeFromServer.GetInt(key, 0)] = value as string ?? "";
        if (table.Count <= MINTXT)
            return false;

        _textes = table;
        return true;
    }

    public static string ToJSON() => JsonSerializer.Serialize(_textes);
}
