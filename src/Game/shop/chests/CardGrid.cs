namespace MarvoZindo.Game.Shop;

/// <summary>Where a chest's cards lie: a grid about its centre, filled from the top, whose last row is centred.</summary>
public sealed class CardGrid
{
    private const float sizeItemX = 1.77f;
    private const float sizeItemY = 2.2f;
    private const float Height = 6;
    private const float Margin = 0.2f;

    private readonly int count;
    private readonly int columns;
    private readonly Vector2 step;

    public CardGrid(int cards, float width)
    {
        count = cards;
        columns = cards < 4 ? Math.Max(cards, 1) : (int)Math.Ceiling(Math.Sqrt(cards));
        Rows = (cards + columns - 1) / columns;
        step = new(Step(width, sizeItemX, columns), Step(Height, sizeItemY, Rows));
        // The outer cards' own width must fit too, or they would hang off the sides of a narrow screen.
        Scale = Math.Min(Fit(width - sizeItemX - Margin, step.X * (columns - 1)), Fit(Height, step.Y * (Rows - 1)));
    }

    public int Rows { get; }
    public float Scale { get; }

    public Vector2 this[int card]
    {
        get
        {
            var (row, column) = Math.DivRem(card, columns);
            int inRow = Math.Min(columns, count - row * columns);
            return step * new Vector2(column - (inRow - 1) / 2f, (Rows - 1) / 2f - row);
        }
    }

    private static float Step(float room, float size, int items) =>
        Math.Min((room - size * items) / (items + 1) + size, sizeItemY);

    private static float Fit(float room, float span) => span > room ? room / span : 1;
}
