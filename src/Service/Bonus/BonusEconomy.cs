namespace MarvoZindo.Service.Bonus;

/// <summary>The daily bonus: the levels to win each day, and each game's calendar of [amount, kind] rewards.</summary>
[ContentFile("economy/bonus")]
public sealed record BonusEconomy(int LevelsPerDay, int[][][] Calendars);
