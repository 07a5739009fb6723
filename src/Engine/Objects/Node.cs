using System.Runtime.InteropServices;

namespace MarvoZindo.Engine;

/// <summary>
/// A place in the scene tree, with a pose, children and components. A new node is detached: no hook runs on it or
/// under it until it joins the <see cref="World"/>, so a whole layout exists before any of it wakes up.
/// </summary>
public sealed partial class Node(string name = "") : Element
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>True when this node and all above it are active and in the world.</summary>
    public bool ActiveInTree { get; private set; }

    public bool ActiveSelf
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value)
                return;
            activeSelf = value;
            RefreshActivity();
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the top of the scene down to this node, joined by slashes.</summary>
    public string Path => Parent == null || Parent == World.Root ? Name : $"{Parent.Path}/{Name}";

    internal override Node Place => this;
    internal bool KeptAcrossScenes { get; set; }
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Makes an element the last child of this node, keeping its local pose.</summary>
    public T Add<T>(T child)
        where T : Element
    {
        child.Place.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Puts a component on this node. On an active node its create hook runs before this returns.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Bind(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Moves this node under another, or to the top of the scene when that is null.</summary>
    public void SetParent(Element? parent, bool keepWorldPose = true)
    {
        Node target = parent?.Place ?? World.Root;
        if (!IsAlive || target == Parent)
            return;
        if (target.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?.children.Remove(this);
        Parent = target;
        target.children.Add(this);
        InvalidateMatrix();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves this node to the top of the world, where scene loads leave it alone.</summary>
    public void KeepAcrossScenes()
    {
        KeptAcrossScenes = true;
        SetParent(null);
    }

    /// <summary>Destroys this node and all under it at the end of the frame, or after scaled seconds.</summary>
    public void Destroy(float after = 0) => World.ScheduleDestroy(this, after);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        ActiveSelf = false;
        Dismantle();
        Parent?.children.Remove(this);
    }

    public void DestroyChildren()
    {
        foreach (Node child in children)
            child.Destroy();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("World") { ActiveInTree = true };

    internal void Detach(Component component) => components.Remove(component);

    private void Dismantle()
    {
        IsAlive = false;
        foreach (Component component in components.ToArray())
            component.Dismantle();
        foreach (Node child in children.ToArray())
            child.Dismantle();
    }

    // Every flag is set before any hook runs, and children wake before their parents, so that a screen's create hook
    // finds its widgets ready.
    private void RefreshActivity()
    {
        if (ActiveInTree == ShouldBeActive)
            return;
        List<Component> affected = ListPool<Component>.Rent();
        SpreadActivity(affected);
        foreach (Component component in affected)
            component.Refresh();
        ListPool<Component>.Return(affected);
    }

    private bool ShouldBeActive => activeSelf && IsAlive && Parent is { ActiveInTree: true };

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInTree == ShouldBeActive)
            return;
        ActiveInTree = !ActiveInTree;
        foreach (Node child in children)
            child.SpreadActivity(affected);
        affected.AddRange(components);
    }
}
