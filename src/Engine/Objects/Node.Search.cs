namespace MarvoZindo.Engine;

public sealed partial class Node
{
    /// <summary>The first component of a kind on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a kind on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a kind on this node or under it.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> AllBelow<T>(bool includeInactive = false)
        where T : class => Subtree(includeInactive).SelectMany(node => node.components.OfType<T>());

    public Node? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>This node and all under it, parents first, as they stand now.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        List<Node> found = [];
        Visit(this);
        return found;

        void Visit(Node node)
        {
            found.Add(node);
            foreach (Node child in node.children)
            {
                if (includeInactive || child.activeSelf)
                    Visit(child);
            }
        }
    }
}
