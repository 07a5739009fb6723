namespace MarvoZindo.Service.Accounts;

/// <summary>What a new account holds, the gift for signing in, and what each seeded stage adds.</summary>
[ContentFile("economy/account")]
public sealed record AccountEconomy(Goods Welcome, Goods FirstLink, Dictionary<SeedStage, Goods> Seeds);
