/*
 * Carries the four corners of a character as a value, so that moving, transforming or flattening
 * it gives a new quad and leaves the old one as it was.
 */
namespace MarvoZindo.Engine;

/// <summary>The corners of a character, in its label's units.</summary>
public readonly record struct TextQuad(Vector3 BottomLeft, Vector3 TopLeft, Vector3 TopRight, Vector3 BottomRight)
{
    /// <summary>
    /// Halfway along one diagonal, which is the middle only while the corners form a parallelogram.
    /// </summary>
    public Vector3 Center => (TopLeft + BottomRight) / 2;

    /// <summary>
    /// Takes the extremes of all four corners, as a turned quad may have any of them leftmost or
    /// lowest; depth is dropped.
    /// </summary>
    public Rect Bounds
    {
        get
        {
            var min = Vector3.Min(Vector3.Min(BottomLeft, TopLeft), Vector3.Min(TopRight, BottomRight));
            var max = Vector3.Max(Vector3.Max(BottomLeft, TopLeft), Vector3.Max(TopRight, BottomRight));
            return new Rect(min.X, min.Y, max.X, max.Y);
        }
    }

    public static TextQuad Of(Rect rect) =>
        new(
            new Vector3(rect.Left, rect.Bottom, 0),
            new Vector3(rect.Left, rect.Top, 0),
            new Vector3(rect.Right, rect.Top, 0),
            new Vector3(rect.Right, rect.Bottom, 0)
        );

    public TextQuad Moved(Vector3 by) => new(BottomLeft + by, TopLeft + by, TopRight + by, BottomRight + by);

    public TextQuad Transformed(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(BottomLeft, matrix),
            Vector3.Transform(TopLeft, matrix),
            Vector3.Transform(TopRight, matrix),
            Vector3.Transform(BottomRight, matrix)
        );

    public TextQuad AtDepth(float z) =>
        new(BottomLeft with { Z = z }, TopLeft with { Z = z }, TopRight with { Z = z }, BottomRight with { Z = z });
}
