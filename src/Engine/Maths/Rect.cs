/*
 * Stores the four edges and computes size and centre from them. Nothing reorders the edges, so
 * Left must not exceed Right, nor Bottom exceed Top, for the tests to hold.
 */
namespace MarvoZindo.Engine;

/// <summary>An upright rectangle with y pointing up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Rect Around(Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2, center.Y - size.Y / 2, center.X + size.X / 2, center.Y + size.Y / 2);

    /// <summary>
    /// Points on an edge count as inside, whereas Overlaps does not count rectangles that only
    /// touch.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Rect Union(Rect other) =>
        new(
            Math.Min(Left, other.Left),
            Math.Min(Bottom, other.Bottom),
            Math.Max(Right, other.Right),
            Math.Max(Top, other.Top)
        );

    /// <summary>The part that both share; an empty one, of no width or height, when they do not meet.</summary>
    public Rect Intersection(Rect other)
    {
        // The far edges are held at or beyond these, so the size cannot go negative: spans 0 to 2
        // and 5 to 7 give left 5 and right 5.
        var (left, bottom) = (Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom));
        return new(
            left,
            bottom,
            Math.Max(left, Math.Min(Right, other.Right)),
            Math.Max(bottom, Math.Min(Top, other.Top))
        );
    }

    /// <summary>The upright rectangle around this one once transformed.</summary>
    public Rect Transformed(in Matrix4x4 matrix)
    {
        // Absolute values add up the reach of both sides whatever the rotation's sign. A 4 by 2
        // rectangle turned by 90 degrees gets an extent of 2 by 4.
        var extent = new Vector2(
            Math.Abs(matrix.M11 * Width) + Math.Abs(matrix.M21 * Height),
            Math.Abs(matrix.M12 * Width) + Math.Abs(matrix.M22 * Height)
        );
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
