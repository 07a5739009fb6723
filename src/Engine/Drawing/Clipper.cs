namespace MarvoZindo.Engine;

/// <summary>Cuts its node's subtree, for drawing and for taps. Clippers inside one another intersect.</summary>
public abstract class Clipper : Component
{
    /// <summary>The clipper that encloses this one, as of the latest walk of the tree.</summary>
    internal Clipper? Outer { get; set; }

    internal bool Admits(Vector2 worldPoint) => Contains(worldPoint) && (Outer?.Admits(worldPoint) ?? true);

    /// <summary>The upright rectangle in world units around what it lets through.</summary>
    internal abstract Rect WorldArea { get; }

    internal abstract void Apply(Painter painter);

    private protected abstract bool Contains(Vector2 worldPoint);
}
