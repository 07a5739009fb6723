namespace MarvoZindo.Service.Social;

/// <summary>The rival who joins through a player's invitation link.</summary>
public sealed class RecruitState
{
    /// <summary>When the rival joins; null when nobody is on the way.</summary>
    public int? Arrival { get; set; }

    /// <summary>The numbers of those who have joined and have not been announced yet.</summary>
    public List<int> Unannounced { get; init; } = [];
}
