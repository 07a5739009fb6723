/*
 * Reads lines of the form "pack: atlas atlas" into rules and answers questions about an atlas by
 * matching its name against them in file order. An atlas may match several rules; PackOf takes the
 * first real pack, so a "*" line belongs after the more specific ones. The group "built-in" is a
 * mark rather than a pack, and counts wherever its line stands.
 */
using System.Text.RegularExpressions;

namespace MarvoZindo.ContentBuilder;

/// <summary>Which pack each atlas ships in, and which atlases are built in, from packs.txt.</summary>
internal sealed partial class PackList
{
    private const string BuiltIn = "built-in";

    private readonly List<(string Group, string[] Patterns)> rules = [];

    public PackList(string file)
    {
        if (!File.Exists(file))
            throw new ContentException(file, 1, "the list of packs is missing");
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            if (line.Trim() is "" or ['#', ..])
                continue;
            // Exactly one colon is allowed, since a second would give three parts.
            if (line.Split(':', StringSplitOptions.TrimEntries) is not [var group, var patterns])
                throw new ContentException(file, index + 1, "expected 'pack: atlas atlas...'");
            rules.Add((group, patterns.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        }
    }

    public IEnumerable<string> Packs => rules.Select(rule => rule.Group).Where(group => group != BuiltIn).Distinct();

    public string? PackOf(string atlas) => GroupsOf(atlas).FirstOrDefault(group => group != BuiltIn);

    public bool IsBuiltIn(string atlas) => GroupsOf(atlas).Contains(BuiltIn);

    private IEnumerable<string> GroupsOf(string atlas) =>
        rules.Where(rule => rule.Patterns.Any(pattern => Matches(pattern, atlas))).Select(rule => rule.Group);

    private static bool Matches(string pattern, string atlas)
    {
        if (NumberRange().Match(pattern) is not { Success: true, Groups: [_, var stem, var first, var last] })
            return pattern == "*" || pattern == atlas;
        // "cave2..4" takes in cave2, cave3 and cave4, but neither cave5 nor cave, whose missing
        // number fails to parse. The rest is compared as a number, so cave03 matches too.
        return atlas.StartsWith(stem.Value, StringComparison.Ordinal)
            && int.TryParse(atlas.AsSpan(stem.Length), out int number)
            && number >= int.Parse(first.Value)
            && number <= int.Parse(last.Value);
    }

    [GeneratedRegex(@"^(\D+)(\d+)\.\.(\d+)$")]
    private static partial Regex NumberRange();
}
