namespace MarvoZindo.Engine;

/// <summary>A component that draws. Its place in the drawing order is its node's layer and order.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Cuts this visual alone to a rectangle in world units.</summary>
    public Rect? WorldClip { get; set; }

    /// <summary>What it covers, in its node's units.</summary>
    public abstract Rect Bounds { get; }

    public Rect WorldBounds => Bounds.Transformed(Node.Matrix);

    /// <summary>False for a visual that draws outside its <see cref="Bounds"/>.</summary>
    protected internal virtual bool CanBeCulled => true;

    protected internal abstract void Draw(Painter painter);
}
