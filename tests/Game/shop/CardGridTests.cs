/*
 * Checks the layout that CardGrid computes for a number of cards and a screen width. The indexer
 * gives a card's place before scaling, and Scale shrinks the whole grid to fit the screen. The
 * tests rebuild rows and outer edges from these two alone.
 */
namespace MarvoZindo.Tests.Shop;

public sealed class CardGridTests
{
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(3, new[] { 3 })]
    [InlineData(4, new[] { 2, 2 })]
    [InlineData(5, new[] { 3, 2 })]
    [InlineData(10, new[] { 4, 4, 2 })]
    public void Rows_fill_from_the_top_and_are_centred(int cards, int[] lengths)
    {
        var grid = new CardGrid(cards, 6.5f);
        // Cards of a row share the same Y, so grouping by it recovers the rows, and the descending
        // order puts the top one first.
        var rows = Enumerable.Range(0, cards).Select(card => grid[card]).GroupBy(at => at.Y).OrderBy(row => -row.Key);
        Assert.Equal(lengths, rows.Select(row => row.Count()));
        // A row centred on zero has X values that cancel out, whatever its length.
        Assert.All(rows, row => Assert.Equal(0, row.Sum(at => at.X), 3));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(16)]
    public void The_outer_cards_stay_on_the_narrowest_and_the_default_screen(int cards)
    {
        foreach (float width in new[] { 4.93f, 6.5f })
        {
            var grid = new CardGrid(cards, width);
            // Half of the 1.77 card width is added to the centre's distance before scaling,
            // because the card's edge must stay on screen, not just its centre.
            float reach = Enumerable.Range(0, cards).Max(card => Math.Abs(grid[card].X) + 1.77f / 2) * grid.Scale;
            Assert.True(reach <= width / 2, $"{cards} cards reach {reach} on a screen {width} wide");
        }
    }

    [Fact]
    public void A_few_cards_keep_their_full_size() =>
        Assert.All(new[] { 3, 4, 5 }, cards => Assert.Equal(1, new CardGrid(cards, 6.5f).Scale));
}
