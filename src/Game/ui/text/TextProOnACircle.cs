/*
 * Places each visible character at an angle on the circle and turns it along the tangent. The base
 * class supplies its distance from the text's middle, which divided by the radius gives the angle
 * in radians.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Bends a label along a circle. An angular offset of 180 arches it over the top.</summary>
public sealed class TextProOnACircle(Label label) : TextProOnACurve(label)
{
    /// <summary>Which point of the circle lies on the node.</summary>
    public enum VerticalAlign
    {
        top,
        middle,
        bottom,
        none,
    }

    public float m_radius
    {
        get;
        set => Set(ref field, value);
    } = 10;

    public float m_angularOffset
    {
        get;
        set => Set(ref field, value);
    } = -90;

    public VerticalAlign m_align
    {
        get;
        set => Set(ref field, value);
    } = VerticalAlign.top;

    public bool m_outside
    {
        get;
        set => Set(ref field, value);
    } = true;

    protected override Matrix4x4 PoseOf(Vector3 foot, float along, float drop)
    {
        float direction = m_outside ? -1 : 1;
        // At 180 degrees outside, sine 0 and cosine -1 put the middle at the circle's highest
        // point with a rotation of -90 + 90 = 0; characters to its right get a smaller angle and
        // so go clockwise. Inside, the direction reverses.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(m_angularOffset) + along / m_radius * direction);
        // Each further line lies on a smaller circle.
        float radius = m_radius - drop;
        float centre = m_align switch
        {
            VerticalAlign.top => -m_radius,
            VerticalAlign.bottom => m_radius,
            _ => 0,
        };
        return Matrix4x4.CreateRotationZ(MathF.PI / 2 * direction - MathF.Atan2(cos, sin))
            * Matrix4x4.CreateTranslation(radius * sin, centre - radius * cos, 0);
    }
}
