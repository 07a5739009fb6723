namespace MarvoZindo.Service;

/// <summary>A bundle of currencies, as economy files write rewards.</summary>
public sealed record Goods(int Gems = 0, int Rum = 0, int Tokens = 0, int Gold = 0, int Cents = 0);
