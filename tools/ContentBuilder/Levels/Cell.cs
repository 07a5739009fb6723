namespace MarvoZindo.ContentBuilder.Levels;

/// <summary>The content of a cell, described in words such as "yellow smoke" or "cups 4".</summary>
public sealed record Cell(Kind Kind, int Colour = 0, int Cover = 0, int Count = 0)
{
    public const int RandomColour = -1;

    private static readonly string[] Colours = ["red", "blue", "yellow", "green", "purple", "orange", "navy", "cyan"];
    private static readonly string[] Covers = ["smoke", "beer"];

    /// <summary>The word for what an objective that names this cell counts.</summary>
    public string Name =>
        Cover > 0 ? Covers[Cover - 1]
        : Kind == Kind.Piece && Colour > 0 ? Colours[Colour - 1]
        : Kind.Name;

    /// <summary>The cell as a level string writes it.</summary>
    public string Text =>
        Kind == Kind.Hole
            ? ""
            : $"{(Colour == 0 ? "" : Colour)},{Kind.Number}"
                + (
                    Kind.IsShelf ? $",{Cover},{Count}"
                    : Cover > 0 ? $",{Cover}"
                    : ""
                );

    /// <summary>The cell as an objective or a sky entry names it.</summary>
    public string Target =>
        Cover > 0 ? $"2,{Cover}"
        : Kind == Kind.Piece ? $"0,{Colour}"
        : $"1,{Kind.Number}";

    public static Cell Parse(IEnumerable<string> words)
    {
        var cell = words.Aggregate(new Cell(Kind.Piece), Apply);
        if (!cell.Kind.IsColoured && cell.Colour != 0)
            throw new FormatException($"a {cell.Kind.Name} has no colour");
        if (!cell.Kind.IsShelf && cell.Count != 0)
            throw new FormatException($"a {cell.Kind.Name} holds no items");
        return cell.Kind.IsColoured && cell.Colour == 0 ? cell with { Colour = RandomColour } : cell;
    }

    private static Cell Apply(Cell cell, string word) =>
        Colours.Contains(word) ? cell with { Colour = Array.IndexOf(Colours, word) + 1 }
        : Covers.Contains(word) ? cell with { Cover = Array.IndexOf(Covers, word) + 1 }
        : int.TryParse(word, out var count) ? cell with { Count = count }
        : cell with
        {
            Kind =
                Array.Find(Kind.All, kind => kind.Name == word)
                ?? throw new FormatException($"unknown word \"{word}\""),
        };
}
