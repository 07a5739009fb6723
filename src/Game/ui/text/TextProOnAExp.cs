/*
 * Lifts each visible character to m_expBase raised to its x, and tilts it to the curve's slope
 * there.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Sweeps a label upwards along an exponential curve.</summary>
public sealed class TextProOnAExp(Label label) : TextProOnACurve(label)
{
    public float m_expBase
    {
        get;
        set => Set(ref field, value);
    } = 1.3f;

    protected override Matrix4x4 PoseOf(Vector3 foot, float along, float drop)
    {
        float height = MathF.Pow(m_expBase, foot.X);
        // The slope is the derivative, ln(base) * base^x: at x = 0 and base 1.3 that is 0.26,
        // about 15 degrees.
        return Matrix4x4.CreateRotationZ(MathF.Atan(MathF.Log(m_expBase) * height))
            * Matrix4x4.CreateTranslation(foot.X, height - drop, 0);
    }
}
