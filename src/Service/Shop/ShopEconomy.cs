namespace MarvoZindo.Service.Shop;

/// <summary>The shop's rules that its catalogue does not hold.</summary>
[ContentFile("economy/shop")]
public sealed record ShopEconomy(int MostRumPerDay);
