namespace MarvoZindo.Service.Spin;

/// <summary>The odds and prizes of the slot machine that the client is not told. Prizes are for a stake of one token.</summary>
/// <param name="Gems">For one, two and three of the symbol, as is <paramref name="Rum"/>.</param>
/// <param name="LessonGold">What the three gold symbols of the lesson's spin pay in place of the jackpot: the price of the
/// first chest, which the lesson goes on to open.</param>
/// <param name="Loot">The least and the most gold that a hit takes from a rival.</param>
/// <param name="RaidHours">The shortest and the longest time between two attacks on the player.</param>
/// <param name="MostRaids">How many attacks one absence can cost.</param>
[ContentFile("economy/spin")]
public sealed record SpinEconomy(
    double AttackChance,
    double ShieldChance,
    double JackpotChance,
    int[] JackpotWeights,
    int[] SymbolWeights,
    int[] Gems,
    int[] Rum,
    int LessonGold,
    int[] Loot,
    double BlockedChance,
    int[] RaidHours,
    int MostRaids,
    int RaidPercent
);
