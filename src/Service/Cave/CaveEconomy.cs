namespace MarvoZindo.Service.Cave;

/// <summary>The cave's sticks of dynamite and its catalogue of make-believe gifts.</summary>
/// <param name="DrawWeights">How likely a bought stick is to be of the lowest level, the next one, and so on.</param>
/// <param name="RefundPercent">The share of the rum spent on a gift that comes back when it is given up.</param>
/// <param name="LongDigCells">From this many cells on, the player is warned once that a gift takes long to win.</param>
[ContentFile("economy/cave")]
public sealed record CaveEconomy(
    int StickPrice,
    int LowestDraw,
    int[] DrawWeights,
    int RefundPercent,
    int LongDigCells,
    Gift[] Gifts
)
{
    public int Draw(Random random)
    {
        int roll = random.Next(DrawWeights.Sum());
        return LowestDraw + DrawWeights.TakeWhile(weight => (roll -= weight) >= 0).Count();
    }
}
