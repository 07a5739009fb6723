namespace MarvoZindo.Service.Trades;

/// <summary>A character's offer of gems for spare cards, each given as [card id, copies]; it has no cards until it starts.</summary>
public sealed record BuyBackOffer(int Character, int Start, int End, int Gems, int[][] Cards, bool Accepted = false)
{
    public object[] Row() => [0, Character, Start, End, Gems, Cards.Length > 0, Accepted, Cards];
}
