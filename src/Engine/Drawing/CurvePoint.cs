namespace MarvoZindo.Engine;

/// <summary>A control point of a <see cref="Ribbon"/>. Its tangents are offsets from it.</summary>
public readonly record struct CurvePoint(Vector2 Position, Vector2 LeftTangent, Vector2 RightTangent, int Variant = 0)
{
    /// <summary>The point at a fraction of the cubic Bezier segment from this control point to the next.</summary>
    public Vector2 Towards(CurvePoint next, float t)
    {
        float u = 1 - t;
        return u * u * u * Position
            + 3 * u * u * t * (Position + RightTangent)
            + 3 * u * t * t * (next.Position + next.LeftTangent)
            + t * t * t * next.Position;
    }
}
