namespace MarvoZindo.Service.Links;

/// <summary>What links pay: each reward by its id, and the first confirmed e-mail address.</summary>
[ContentFile("economy/links")]
public sealed record LinkEconomy(Dictionary<string, LinkReward> Rewards, int EmailGems);
