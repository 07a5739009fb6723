/*
 * Checks that shuffling a list keeps its items and that scaling about a pivot leaves the pivot in
 * place.
 */
namespace MarvoZindo.Tests.Ui;

public class ExtensionsMethodsTests
{
    [Fact]
    public void ALongListIsShuffledWithoutLoss()
    {
        var ordered = Enumerable.Range(0, 1000).ToList();
        var shuffled = ordered.ToList();
        shuffled.ShuffleSecure();

        // Could fail by chance only if the shuffle returned the original order, which is out of
        // the question for 1000 items.
        Assert.NotEqual(ordered, shuffled);
        Assert.Equal(ordered, shuffled.Order());
    }

    [Fact]
    public void ScalingAroundAPivotKeepsThatPointStill()
    {
        var node = new Node().At(3, 1).Scaled(2);
        var pivot = new Vector3(1, 1, 0);
        var under = node.ToLocal(pivot);

        node.ScaleAround(pivot, 4);
        Assert.Equal(pivot, node.ToWorld(under));
    }
}
