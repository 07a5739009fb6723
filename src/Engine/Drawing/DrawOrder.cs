/*
 * Walks the node tree from its root, passing layer, order, alpha and clipper down to children, and
 * adds an entry for each running component of the kind. A node with a running sort group has its
 * whole subtree sorted and rekeyed before the walk moves on, so nested groups settle from the
 * inside out. The one list is reused by each walk.
 */
using System.Runtime.InteropServices;

namespace MarvoZindo.Engine;

/// <summary>Lists the running components of a kind from back to front: by layer, then order, then tree order.</summary>
internal sealed class DrawOrder<T>
    where T : Component
{
    private readonly List<Entry> entries = [];

    /// <summary>Valid until the next call.</summary>
    public ReadOnlySpan<Entry> Collect()
    {
        entries.Clear();
        Visit(World.Root, SortLayer.Default, 0, 1, null);
        return SortFrom(0);
    }

    private void Visit(Node node, SortLayer layer, int order, float alpha, Clipper? clipper)
    {
        layer = node.Layer ?? layer;
        order = node.Order ?? order;
        alpha *= node.Alpha;
        if (node.Unclipped)
            clipper = null;

        SortGroup? group = null;
        // A pass of its own, so that group and clipper hold for the node's items wherever they
        // stand among its components.
        foreach (Component component in node.ComponentSpan)
        {
            if (!component.IsRunning)
                continue;
            if (component is SortGroup found)
                group = found;
            else if (component is Clipper inner)
                (inner.Outer, clipper) = (clipper, inner);
        }

        int first = entries.Count;
        layer = group?.Layer ?? layer;
        // Inside a group orders start again from 0, so they rank members only against one another.
        int innerOrder = group == null ? order : 0;
        foreach (Component component in node.ComponentSpan)
        {
            if (component.IsRunning && component is T item)
                entries.Add(new Entry(item, layer, innerOrder, entries.Count, alpha, clipper));
        }
        foreach (Node child in node.ChildSpan)
        {
            if (child.ActiveInTree)
                Visit(child, layer, innerOrder, alpha, clipper);
        }
        if (group != null)
            Weld(first, layer, group.Order ?? order);
    }

    // Once sorted, a group's members take the group's key, which keeps them together in every later sort.
    private void Weld(int first, SortLayer layer, int order)
    {
        // With a group of order 5 starting at entry 10, members of orders 3 and -1 swap, then both
        // take order 5 with sequences 10 and 11.
        foreach (ref Entry entry in SortFrom(first))
            entry = entry with { Layer = layer, Order = order, Sequence = first++ };
    }

    private Span<Entry> SortFrom(int first)
    {
        Span<Entry> range = CollectionsMarshal.AsSpan(entries)[first..];
        for (int i = 1; i < range.Length; i++)
        {
            // Sorts only on finding a pair out of order; unique sequences settle ties, so an
            // unstable sort will do.
            if (range[i - 1].CompareTo(range[i]) > 0)
            {
                range.Sort();
                break;
            }
        }
        return range;
    }

    public readonly record struct Entry(T Item, SortLayer Layer, int Order, int Sequence, float Alpha, Clipper? Clipper)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Layer != other.Layer ? Layer.Rank.CompareTo(other.Layer.Rank)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Sequence.CompareTo(other.Sequence);
    }
}
