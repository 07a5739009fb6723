namespace MarvoZindo.Service.Accounts;

/// <summary>What a new account holds, and what each seeded stage adds.</summary>
[ContentFile("economy/account")]
public sealed record AccountEconomy(Goods Welcome, Dictionary<SeedStage, Goods> Seeds);
