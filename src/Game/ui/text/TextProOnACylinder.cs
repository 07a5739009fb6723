/*
 * Turns a character's distance from the text's middle into an angle round the vertical axis, and
 * rotates the character to match.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Wraps a label round an upright cylinder.</summary>
public sealed class TextProOnACylinder(Label label) : TextProOnACurve(label)
{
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

    protected override Matrix4x4 PoseOf(Vector3 foot, float along, float drop)
    {
        // An offset of 90 puts the middle at z = -radius, unturned. Height comes from foot.Y,
        // which already includes the line, so drop is not needed.
        float angle = float.DegreesToRadians(m_angularOffset) - along / m_radius;
        var (sin, cos) = MathF.SinCos(angle);
        return Matrix4x4.CreateRotationY(angle - MathF.PI / 2)
            * Matrix4x4.CreateTranslation(m_radius * cos, foot.Y, -m_radius * sin);
    }
}
