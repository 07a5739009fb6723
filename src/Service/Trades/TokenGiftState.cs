namespace MarvoZindo.Service.Trades;

/// <summary>The tokens that a player and friends exchange, by the friends' numbers.</summary>
public sealed class TokenGiftState
{
    public List<int> Waiting { get; init; } = [];
    public List<int> CollectedToday { get; init; } = [];
    public List<int> SentToday { get; init; } = [];
}
