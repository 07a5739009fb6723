namespace MarvoZindo.Service.Trades;

/// <summary>The buy-back offers that have started and not ended.</summary>
public sealed class BuyBackState
{
    public List<BuyBackOffer> Offers { get; init; } = [];
}
