namespace MarvoZindo.Engine;

public sealed partial class Node
{
    /// <summary>A detached copy of this subtree, whose references to its own parts point at their copies.</summary>
    internal Node CopyTree(CloneMap map)
    {
        var copy = new Node(Name)
        {
            Tag = Tag,
            activeSelf = activeSelf,
            localPosition = localPosition,
            localRotation = localRotation,
            scale = scale,
            contentScale = contentScale,
            Layer = Layer,
            Order = Order,
            Alpha = Alpha,
            Unclipped = Unclipped,
        };
        map.Record(this, copy);
        foreach (Component component in components)
            map.Record(component, copy.Attach(component.ShallowCopy()));
        foreach (Node child in children)
            copy.Add(child.CopyTree(map));
        return copy;
    }
}
