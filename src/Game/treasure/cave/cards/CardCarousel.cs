/*
 * Scrolls three rows of cards without end, using a fixed number of cards per row. Init shares the
 * items out among the rows and creates one Slot per card, then OnUpdate moves the cards and sends
 * each one that has left the view to the back of its row with its next item. Subclasses supply the
 * count, the row heights and the filling. Espacement must be set before Init, which places the
 * cards by it.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>Three endless rows of cards. The middle one runs against the others; a card that leaves comes back refilled.</summary>
public abstract class CardCarousel<TCard>(int cardsPerRow) : Component
    where TCard : Component, new()
{
    private const int Rows = 3;
    private const int MiddleRow = 1;

    private readonly List<Slot> slots = [];
    private float PositionSortie;

    /// <summary>In local units a second.</summary>
    public float SpeedDefilement { get; set; } = 0.7f;
    public float Espacement { get; set; }

    /// <summary>How many items there are to show just now.</summary>
    protected abstract int ItemCount { get; }

    /// <summary>Builds the rows anew, from their first items.</summary>
    public void Init()
    {
        foreach (Slot slot in slots)
            slot.Card.Node.DestroyNow();
        slots.Clear();

        // Divided by the node's scale, because cards move in local units.
        float PosXInitiale = ResolutionUtils.SpriteViewWidth / 2 / Node.ScaleX;
        PositionSortie = PosXInitiale + 3;
        int count = ItemCount;
        for (int row = 0; row < Rows && count > 0; row++)
        {
            // Items are split evenly and the last row takes the rest: 10 items give 0 to 2, 3 to 5
            // and 6 to 9.
            int start = row * (count / Rows);
            int end = row == Rows - 1 ? count : start + count / Rows;
            for (int k = 0; k < cardsPerRow && ShowsRow(row); k++)
            {
                // Card 0 is the foremost in the direction of travel: outer rows start at the left
                // edge and move left, the middle one is mirrored.
                float x = Direction(row) * (PosXInitiale - Espacement * k);
                TCard card = Node.Add(new TCard().At(x, RowY(row)).Named(CardName(row, k)));
                slots.Add(new(card, row, start + k, end));
                Fill(card, (start + k) % count, row, recycled: false);
            }
        }
    }

    protected abstract float RowY(int row);

    protected abstract void Fill(TCard card, int index, int row, bool recycled);

    protected virtual bool ShowsRow(int row) => true;

    protected virtual string CardName(int row, int k) => $"l{row + 1}_{k}";

    protected override void OnUpdate()
    {
        foreach (Slot slot in slots)
        {
            // A hidden row stands still and goes on from the same place.
            if (!ShowsRow(slot.Row))
                continue;

            int direction = Direction(slot.Row);
            Node card = slot.Card.Node;
            card.LocalX += direction * SpeedDefilement * Clock.Delta;
            // Multiplying by the direction lets one test serve both ways of travel.
            if (direction * card.LocalX <= PositionSortie)
                continue;

            // Moving back by a whole row's length keeps the spacing even, whatever the overshoot.
            card.LocalX -= direction * cardsPerRow * Espacement;
            // Cards step past each other's items: with 4 cards and an end of 10, card 1 shows 1,
            // 5, 9, then 1 again.
            slot.Index = slot.Index + cardsPerRow < slot.End ? slot.Index + cardsPerRow : slot.First;
            // A short list repeats itself.
            if (ItemCount > 0)
                Fill(slot.Card, slot.Index % ItemCount, slot.Row, recycled: true);
        }
    }

    private static int Direction(int row) => row == MiddleRow ? 1 : -1;

    private sealed record Slot(TCard Card, int Row, int First, int End)
    {
        public int Index { get; set; } = First;
    }
}
