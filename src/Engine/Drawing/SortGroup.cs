namespace MarvoZindo.Engine;

/// <summary>While enabled, sorts its node's subtree on its own and draws it as one piece at this layer and order.</summary>
public sealed class SortGroup(SortLayer? layer = null, int? order = null) : Component
{
    /// <summary>Null stands for the node's own.</summary>
    public SortLayer? Layer { get; set; } = layer;
    public int? Order { get; set; } = order;
}
