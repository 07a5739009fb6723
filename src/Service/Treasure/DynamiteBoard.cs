namespace MarvoZindo.Service.Treasure;

/// <summary>The board before one crate of the treasure island. It takes width to the power of height paid clicks.</summary>
public sealed record DynamiteBoard(int Width, int Height, int Price)
{
    /// <summary>The highest full row below the top one, counted from 0; -1 when there is none.</summary>
    public int FullRow(int[] rows) => Array.FindLastIndex(rows[..(Height - 1)], count => count >= Width);

    public bool IsComplete(int[] rows) => rows[Height - 1] >= Width;

    /// <summary>Plays one click on a board that is not complete, and gives its price.</summary>
    public int Click(int[] rows)
    {
        int full = FullRow(rows);
        rows[full + 1]++;
        if (full < 0)
            return Price;
        rows[full] = 0;
        return 0;
    }
}
