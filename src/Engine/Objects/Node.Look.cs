namespace MarvoZindo.Engine;

public sealed partial class Node
{
    /// <summary>The sorting layer of this node and, unless they say otherwise, of those under it.</summary>
    public SortLayer? Layer { get; set; }

    /// <summary>The order within the layer, inherited like <see cref="Layer"/>. Ties are drawn in tree order.</summary>
    public int? Order { get; set; }

    /// <summary>Fades this node and all under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Lets this node and all under it escape the <see cref="Clipper"/>s above it.</summary>
    public bool Unclipped { get; set; }
}
