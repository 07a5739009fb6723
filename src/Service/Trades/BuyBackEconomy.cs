namespace MarvoZindo.Service.Trades;

/// <summary>How often a buy-back offer starts, how many run at once, and what they ask and pay.</summary>
[ContentFile("economy/buy-back")]
public sealed record BuyBackEconomy(int HoursApart, int Running, int Characters, int MostCards, int GemsPerCard);
