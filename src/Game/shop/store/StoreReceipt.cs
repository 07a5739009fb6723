namespace MarvoZindo.Game.Shop;

/// <summary>The proof that a player paid a product, for the offer of that index in the catalogue.</summary>
public sealed record StoreReceipt(string Id, string Product, int Buyer, int Offer);
