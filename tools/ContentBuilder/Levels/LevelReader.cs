/*
 * Turns level source text into Level records. Read cuts a file into blocks at the heading lines,
 * and ReadLevel splits each block into fields, which start in the first column, and the drawing,
 * whose lines start with a space. Small readers then turn the comma-separated items into drops,
 * goals and legend entries. Faults are thrown as FormatException, and At adds the file and line to
 * them. After construction the shared legend is only read, so one reader can serve several files
 * in parallel.
 */
namespace MarvoZindo.ContentBuilder.Levels;

/// <summary>Reads the level sources that docs/levels.md describes.</summary>
public sealed class LevelReader(string legendFile)
{
    private const string Heading = "level ";
    private const int PiecesPerColour = 10;
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>
    /// A character listed twice in this file makes ToDictionary throw, whereas a level's own
    /// "where" entries may replace a character.
    /// </summary>
    private readonly Dictionary<char, Cell> commonLegend = Lines(legendFile)
        .Select(line => At(legendFile, line.Number, () => LegendEntry(line.Text)))
        .ToDictionary();

    /// <summary>Reads every level of a file, and has each one checked.</summary>
    public List<Level> Read(string file, Action<Level> check)
    {
        // The number is that of the heading, so a fault anywhere in a level is reported at its
        // heading line.
        List<(int Number, List<string> Lines)> blocks = [];
        foreach (var (number, text) in Lines(file))
        {
            if (text.StartsWith(Heading))
                blocks.Add((number, []));
            else if (blocks.Count == 0)
                throw new ContentException(file, number, "this line stands before the first level");
            // The heading goes into its own block too, because ReadLevel takes the level's name
            // from it.
            blocks[^1].Lines.Add(text);
        }
        return [.. blocks.Select(block => At(file, block.Number, () => ReadLevel(block.Lines, check)))];
    }

    /// <summary>Reads one level, unchecked, from its lines below the heading.</summary>
    public Level Parse(string source) =>
        ReadLevel([$"{Heading}unnamed", .. source.Split('\n').Where(line => line.Trim().Length > 0)], _ => { });

    private Level ReadLevel(List<string> lines, Action<Level> check)
    {
        // Repeated fields add up, and a field that is missing reads as an empty sequence. A field
        // without a value yields its own word, so a bare "moves" fails in int.Parse.
        var fields = lines
            .Where(line => line[0] != ' ')
            .Select(line => line.Split(' ', 2, Tidy))
            .ToLookup(pair => pair[0], pair => pair[^1]);
        if (
            fields.FirstOrDefault(field =>
                field.Key is not ("level" or "idea" or "moves" or "sky" or "goals" or "where")
            ) is
            { } unknown
        )
            throw new FormatException($"unknown line \"{unknown.Key}\"");
        IEnumerable<string> Items(string field) => fields[field].SelectMany(list => list.Split(',', Tidy));

        // A copy, so that the marks of one level do not reach the next.
        var legend = new Dictionary<char, Cell>(commonLegend);
        foreach (var (mark, cell) in Items("where").Select(LegendEntry))
            legend[mark] = cell;

        // When several move counts are given the last one wins, so "moves 20, 25" gives 25.
        // Without any the result is 0, which LevelRules.CheckLevel refuses.
        var level = new Level(
            fields["level"].Single(),
            Items("moves").Select(int.Parse).LastOrDefault(),
            [.. Items("sky").Select(ReadDrop)],
            [.. Items("goals").Select(ReadGoal)],
            ReadRounds(lines.Where(line => line[0] == ' '), legend)
        );
        check(level);
        return level;
    }

    private static Round[] ReadRounds(IEnumerable<string> drawing, Dictionary<char, Cell> legend)
    {
        // Rounds are drawn side by side: a line with two words holds the same row of rounds 0 and
        // 1, so each round collects its word from every line.
        var rows = drawing.Select(line => line.Split(' ', Tidy)).ToList();
        if (rows.Count == 0 || rows.Exists(row => row.Length != rows[0].Length))
            throw new FormatException("every row of the drawing must show every round");
        return [.. rows[0].Select((_, round) => new Round([.. rows.Select(row => row[round])], legend))];
    }

    /// <summary>
    /// A last word that starts with a digit is the count: "red 3/0/2" drops 3, 0 and 2 in the three
    /// rounds, while "red" alone drops 10 in each.
    /// </summary>
    private static Level.Drop ReadDrop(string text) =>
        text.Split(' ', Tidy) is [.. var words, var counts] && char.IsDigit(counts[0])
            ? new(Cell.Parse(words), [.. counts.Split('/').Select(int.Parse)])
            : new(Cell.Parse(text.Split(' ', Tidy)), [PiecesPerColour]);

    private static Level.Goal ReadGoal(string text)
    {
        var words = text.Split(' ', Tidy);
        return new(Cell.Parse(words[1..]), words[0] == "all" ? Level.All : int.Parse(words[0]));
    }

    /// <summary>
    /// The first word must be exactly one character long; the rest describes the cell.
    /// </summary>
    private static KeyValuePair<char, Cell> LegendEntry(string text) =>
        text.Split(' ', Tidy) is [[var mark], .. var words]
            ? new(mark, Cell.Parse(words))
            : throw new FormatException($"\"{text}\" is not a character and its meaning");

    /// <summary>
    /// Lines are numbered before blank ones and comments are dropped, so the numbers match the
    /// file. Only the end is trimmed, since a leading space marks a line of the drawing.
    /// </summary>
    private static IEnumerable<(int Number, string Text)> Lines(string file) =>
        File.ReadLines(file)
            .Select((text, index) => (Number: index + 1, Text: text.TrimEnd()))
            .Where(line => line.Text.Length > 0 && !line.Text.StartsWith("//"));

    private static T At<T>(string file, int line, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new ContentException(file, line, error.Message);
        }
    }
}
