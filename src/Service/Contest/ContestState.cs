namespace MarvoZindo.Service.Contest;

/// <summary>A player's part in the weekly contest.</summary>
public sealed class ContestState
{
    public int Week { get; set; }
    public int Points { get; set; }

    /// <summary>The points with which the player ended each earlier week.</summary>
    public Dictionary<int, int> PastPoints { get; init; } = [];

    /// <summary>A week that the player scored in has ended, and its winners have not been shown.</summary>
    public bool WinnersDue { get; set; }
    public int NextFriendsBonus { get; set; }

    public int End => Calendar.EndOfWeek(Week);
}
