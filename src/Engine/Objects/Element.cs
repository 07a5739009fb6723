namespace MarvoZindo.Engine;

/// <summary>A node or a component: anything that has a place in the tree, and so can be laid out and animated.</summary>
public abstract class Element
{
    private protected Element() { }

    /// <summary>False once destroyed. Delayed steps test this before they touch the element.</summary>
    public bool IsAlive { get; private protected set; } = true;

    internal abstract Node Place { get; }

    /// <summary>True when the callback is a method of an element that has been destroyed.</summary>
    public static bool IsOrphan(Delegate callback) => callback.Target is Element { IsAlive: false };

    /// <summary>Shows or hides the element's node, with everything on and under it.</summary>
    public void SetActive(bool active) => Place.ActiveSelf = active;
}
