namespace MarvoZindo.Engine;

/// <summary>
/// Behaviour on a <see cref="Engine.Node"/>. A component that is not attached to a node gets one of its own on first
/// use, so a constructor can lay out its children and <c>parent.Add(new Widget())</c> is all it takes to show one.
/// </summary>
public abstract partial class Component : Element
{
    private Node? node;
    private bool enabled = true;
    private bool created;

    public Node Node
    {
        get
        {
            if (node == null)
                new Node(GetType().Name).Attach(this);
            return node!;
        }
    }

    /// <summary>A disabled component gets no per-frame hook and is neither drawn nor hit. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>True while the component is enabled on a node that is active in the world.</summary>
    public bool IsRunning { get; private set; }

    internal override Node Place => Node;
    internal bool Started { get; set; }
    internal Hooks Listed { get; set; }

    /// <summary>Destroys this component at once and leaves its node.</summary>
    public void RemoveFromNode()
    {
        Dismantle();
        node?.Detach(this);
    }

    public override string ToString() => $"{node?.Name} ({GetType().Name})";

    /// <summary>Once, when the node is first active in the world. The children have been created before.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnEndOfFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only when <see cref="OnCreate"/> has run.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>On a fresh copy: replace here whatever private state must not be shared with the source.</summary>
    protected internal virtual void OnCloned(CloneMap map) { }

    internal void Bind(Node owner)
    {
        if (node != null)
            throw new InvalidOperationException($"{this} has a node already: add it as a child instead.");
        node = owner;
    }

    /// <summary>Runs the hooks that bring the component in line with its node. Hooks may change either meanwhile.</summary>
    internal void Refresh()
    {
        if (node == null)
            return;
        if (!node.ActiveInTree)
            StopAllRoutines();
        else if (!created && IsAlive)
        {
            created = true;
            Guard.Run(this, static self => self.OnCreate());
        }

        bool shouldRun = created && enabled && IsAlive && node.ActiveInTree;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            HookLists.Enlist(this);
            Guard.Run(this, static self => self.OnEnable());
        }
        else
            Guard.Run(this, static self => self.OnDisable());
    }

    internal void Dismantle()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Refresh();
        StopAllRoutines();
        if (created)
            Guard.Run(this, static self => self.OnDestroy());
    }

    internal Component ShallowCopy()
    {
        var copy = (Component)MemberwiseClone();
        (copy.node, copy.routines) = (null, null);
        (copy.created, copy.Started, copy.IsRunning, copy.Listed) = (false, false, false, Hooks.None);
        return copy;
    }
}
