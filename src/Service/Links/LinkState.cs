namespace MarvoZindo.Service.Links;

/// <summary>The links that have paid a player already.</summary>
public sealed class LinkState
{
    public HashSet<string> Rewards { get; init; } = [];

    /// <summary>The rivals whose invitation was paid for; leaving the friend list does not undo it.</summary>
    public HashSet<int> Inviters { get; init; } = [];

    /// <summary>The player went to the game's social page from the game.</summary>
    public bool LikedPage { get; set; }

    /// <summary>When the game last asked the player to like its social page.</summary>
    public int LikeAskedAt { get; set; }
}
