/*
 * Turns a drawing into 81 cells and writes them as level text. The constructor goes through the
 * places in reading order, looks up each character and lets Place claim all the cells that the
 * piece covers. LevelRules inspects the result through Cells, the indexer and Below.
 */
namespace MarvoZindo.ContentBuilder.Levels;

/// <summary>One board of a level, read from a drawing of nine rows of nine characters.</summary>
public sealed class Round
{
    public const int Size = 9;

    /// <summary>
    /// Stored row by row. During construction null means that no piece has claimed the cell yet;
    /// afterwards none is null.
    /// </summary>
    private readonly Cell[] cells = new Cell[Size * Size];

    public Round(IReadOnlyList<string> rows, IReadOnlyDictionary<char, Cell> legend)
    {
        if (rows.Count != Size || rows.Any(row => row.Length != Size))
            throw new FormatException($"a round has {Size} rows of {Size} cells");

        // The filter runs lazily, just before each step, so cells claimed by an earlier large
        // piece are skipped and a piece is always met at its top left corner.
        foreach (var (x, y) in Places().Where(place => this[place.X, place.Y] is null))
        {
            var mark = rows[y][x];
            var cell = legend.GetValueOrDefault(mark) ?? throw new FormatException($"'{mark}' is not in the legend");
            // Counts equal characters to the right, at most three: five in a row become an
            // octopus3 and then an octopus2.
            if (cell.Kind == Kind.Octopuses[0])
                cell = cell with
                {
                    Kind = Kind.Octopuses[
                        rows[y].Skip(x).Take(Kind.Octopuses.Length).TakeWhile(next => next == mark).Count() - 1
                    ],
                };
            Place(cell, x, y, rows);
        }
    }

    public IReadOnlyList<Cell> Cells => cells;

    /// <summary>
    /// Holes are written as empty text, so trimming the separators drops the holes at the end of
    /// the board.
    /// </summary>
    public string Text => string.Join(';', cells.Select(cell => cell.Text)).TrimEnd(';');

    public Cell this[int x, int y] => cells[y * Size + x];

    public static IEnumerable<(int X, int Y)> Places() =>
        Enumerable.Range(0, Size * Size).Select(i => (i % Size, i / Size));

    /// <summary>The cells under a place, without the holes.</summary>
    public IEnumerable<Cell> Below(int x, int y) =>
        Enumerable.Range(y + 1, Size - y - 1).Select(row => this[x, row]).Where(cell => cell.Kind != Kind.Hole);

    private void Place(Cell cell, int left, int top, IReadOnlyList<string> rows)
    {
        var kind = cell.Kind;
        // This kind is not in Kind.All and equals no kind there, so searches for the piece find
        // its top left cell alone.
        var covered = new Cell(new Kind($"part of a {kind.Name}", kind.CoveredNumber));
        for (var y = top; y < top + kind.Height; y++)
        {
            for (var x = left; x < left + kind.Width; x++)
            {
                // The bounds are tested first, as the lookups after them would fail outside the
                // board. A chest at (8,0) would need column 9 and is refused.
                if (x >= Size || y >= Size || rows[y][x] != rows[top][left] || this[x, y] is not null)
                    throw new FormatException(
                        $"the {kind.Name} at ({left},{top}) must be drawn {kind.Width} wide and {kind.Height} high"
                    );
                cells[y * Size + x] = (x, y) == (left, top) ? cell : covered;
            }
        }
    }
}
