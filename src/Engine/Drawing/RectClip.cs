namespace MarvoZindo.Engine;

/// <summary>Cuts a subtree to a rectangle that moves and turns with its node. Upright ones are much cheaper.</summary>
public sealed class RectClip(Rect area) : Clipper
{
    public RectClip(float width, float height)
        : this(Rect.Around(Vector2.Zero, new Vector2(width, height))) { }

    public Rect Area { get; set; } = area;

    internal override Rect WorldArea => Area.Transformed(Node.Matrix);

    internal override void Apply(Painter painter) => painter.ClipTo(Area, Node.Matrix);

    private protected override bool Contains(Vector2 worldPoint) =>
        Node.TryProject(worldPoint, out Vector2 local) && Area.Contains(local);
}
