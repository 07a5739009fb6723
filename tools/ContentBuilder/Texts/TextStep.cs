/*
 * Joins the text files into one JSON table per language, keyed by text id. Run has Read parse each
 * file, then passes the entries one by one to FaultOf, with whatever the table already holds under
 * the same id. A faulty entry is reported and left out, so ToJson can count on a wording in each
 * language for all that remain. A malformed line throws instead, and its file yields no entries.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace MarvoZindo.ContentBuilder;

/// <summary>Checks the features' text files and joins them into one JSON table per language.</summary>
public sealed partial class TextStep : IContentStep
{
    private static readonly string[] Languages = ["en", "fr", "es"];

    public void Run(BuildContext build)
    {
        // Sorted by id, so the order of the JSON keys does not depend on which file holds a text.
        var table = new SortedDictionary<int, TextEntry>();
        foreach (var entry in build.Map(build.Sources("texts", "*.txt"), Read).SelectMany(entries => entries))
        {
            if (FaultOf(entry, table.GetValueOrDefault(entry.Id)) is { } fault)
                build.Report(entry.Error(fault));
            else
                table.Add(entry.Id, entry);
        }
        foreach (string language in Languages)
            build.Write($"texts/{language}.json", ToJson(table.Values, language));
    }

    private static List<TextEntry> Read(string file)
    {
        List<TextEntry> entries = [];
        foreach (var (index, raw) in File.ReadLines(file).Index())
        {
            string line = raw.Trim(' ', '\t');
            if (line is "" or ['#', ..])
                continue;

            // At most nine digits match, so the parse cannot overflow an int.
            if (IdLine().Match(line) is { Success: true } id)
                entries.Add(new TextEntry(int.Parse(id.Groups[1].ValueSpan), file, index + 1));
            else if (entries.Count == 0 || line is not [_, _, ':', .. var wording] || !Languages.Contains(line[..2]))
                throw new ContentException(file, index + 1, "expected a text id, or 'en:', 'fr:' or 'es:' after one");
            else if (!entries[^1].Wordings.TryAdd(line[..2], Unescape(wording.TrimStart(' '))))
                throw new ContentException(file, index + 1, $"text {entries[^1].Id} has '{line[..2]}' twice");
        }
        return entries;
    }

    private static string? FaultOf(TextEntry entry, TextEntry? twin)
    {
        if (twin != null)
            return $"is already defined in {twin.File}({twin.Line})";
        // An empty wording counts as missing. This check must stay ahead of the lookups by
        // language below, which would throw on an absent key.
        if (Languages.FirstOrDefault(language => entry.Wordings.GetValueOrDefault(language, "") == "") is { } missing)
            return $"has no '{missing}' wording";

        string expected = PlaceholdersOf(entry.Wordings["en"]);
        return Languages.FirstOrDefault(language => PlaceholdersOf(entry.Wordings[language]) != expected) is { } odd
            ? $"has the placeholders [{expected}] in 'en' but [{PlaceholdersOf(entry.Wordings[odd])}] in '{odd}'"
            : null;
    }

    /// <summary>
    /// Sorted and without repeats, so a translation may reorder or repeat placeholders: "{b} {a}
    /// {b}" gives "{a} {b}".
    /// </summary>
    private static string PlaceholdersOf(string wording) =>
        string.Join(' ', Placeholder().Matches(wording).Select(match => match.Value).Distinct().Order());

    /// <summary>
    /// Works in one pass from the left, so an escaped backslash followed by n stays a backslash and
    /// an n.
    /// </summary>
    private static string Unescape(string wording) =>
        Escape()
            .Replace(
                wording,
                match =>
                    match.Groups[1].Value switch
                    {
                        "n" => "\n",
                        ['u', .. var code] => ((char)int.Parse(code, NumberStyles.HexNumber)).ToString(),
                        var literal => literal,
                    }
            );

    private static byte[] ToJson(IEnumerable<TextEntry> entries, string language)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var entry in entries)
                json.WriteString(entry.Id.ToString(), entry.Wordings[language]);
            json.WriteEndObject();
        }
        // The writer's own using block has ended by here, which flushes the JSON into the stream.
        return stream.ToArray();
    }

    [GeneratedRegex(@"^([0-9]{1,9})\s*(#.*)?$")]
    private static partial Regex IdLine();

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\\(n|\\|u[0-9a-fA-F]{4})")]
    private static partial Regex Escape();
}
