namespace MarvoZindo.Engine;

/// <summary>A line through points.</summary>
public sealed class Line(params IEnumerable<Vector2> points) : Stroke
{
    public List<Vector2> Points { get; } = [.. points];

    /// <summary>Whether the points are world positions rather than the node's own.</summary>
    public bool InWorldSpace { get; set; }

    protected internal override void Draw(Painter painter)
    {
        painter.UseSpace(Matrix3x2.Identity);
        for (int i = 1; i < Points.Count; i++)
            DrawSegment(painter, InWorld(Points[i - 1]), InWorld(Points[i]), Width, Color);
    }

    private Vector2 InWorld(Vector2 point) => InWorldSpace ? point : Vector2.Transform(point, Node.Matrix);
}
