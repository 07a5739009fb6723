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
        var rows = Enumerable.Range(0, cards).Select(card => grid[card]).GroupBy(at => at.Y).OrderBy(row => -row.Key);
        Assert.Equal(lengths, rows.Select(row => row.Count()));
        Assert.All(rows, row => Assert.Equal(0, row.Sum(at => at.X), 3));
        Assert.Equal(1, grid.Scale);
    }
}
