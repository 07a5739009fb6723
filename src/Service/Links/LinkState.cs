namespace MarvoZindo.Service.Links;

/// <summary>The links that have paid a player already.</summary>
public sealed class LinkState
{
    public HashSet<string> Rewards { get; init; } = [];

    /// <summary>The rivals whose invitation was paid for; leaving the friend list does not undo it.</summary>
    public HashSet<int> Inviters { get; init; } = [];
}
