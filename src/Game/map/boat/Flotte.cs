/*
 * Moves a node up and down and tilts it about Z, each between two limits. OnCreate records the
 * resting pose and draws random starting points and directions, so that several objects do not
 * move in step. OnUpdate then advances both values through Shuttle.
 */
namespace MarvoZindo.Game.Map;

/// <summary>Keeps an object bobbing and rocking as if afloat.</summary>
public class Flotte : Component
{
    private Vector3 _basepos;
    private Vector3 pos;
    private Vector3 rotation;
    private bool posplus;
    private bool rotplus;
    private float rotz;

    /// <summary>What moves: the component's own node unless another is given.</summary>
    public Node tr
    {
        get => field ?? Node;
        init;
    }

    public float posymin { get; init; } = -0.05f;
    public float posymax { get; init; } = 0.05f;
    public float posinc { get; init; } = 0.05f;
    public float rotzmin { get; init; } = -5;
    public float rotzmax { get; init; } = 5;
    public float rotinc { get; init; } = 6;

    protected override void OnCreate()
    {
        (_basepos, rotation) = (tr.LocalPosition, tr.LocalRotation);
        (pos.Y, posplus) = (Rng.Range(posymin, posymax), Rng.Range(0, 100) > 50);
        (rotz, rotplus) = (Rng.Range(rotzmin, rotzmax), Rng.Range(0, 100) > 50);
    }

    protected override void OnUpdate()
    {
        float delta = Clock.Delta;
        Shuttle(ref pos.Y, ref posplus, delta * posinc, posymin, posymax);
        Shuttle(ref rotz, ref rotplus, delta * rotinc, rotzmin, rotzmax);
        // Written from the recorded pose, not added to the current one, so the bobbing cannot
        // drift; a local move made elsewhere is overwritten.
        tr.LocalPosition = _basepos + pos;
        tr.LocalRotation = rotation with { Z = rotz };
    }

    /// <summary>
    /// Overshoot is cut to the limit before turning back: rising from 0.04 by 0.02 with a maximum
    /// of 0.05 gives 0.05, then falls.
    /// </summary>
    private static void Shuttle(ref float value, ref bool rising, float step, float min, float max)
    {
        value += rising ? step : -step;
        if (rising ? value > max : value < min)
            (value, rising) = (rising ? max : min, !rising);
    }
}
