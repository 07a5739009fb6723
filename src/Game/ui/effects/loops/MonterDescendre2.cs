/*
 * Runs a clock, t, up to duration and back to 0, and each frame places the node at basePos plus
 * the eased share of decalage. Working from basePos rather than the current position keeps errors
 * from piling up.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Eases its node away from its place and back, along one axis.</summary>
public sealed class MonterDescendre2(float decalage, float duration = 1) : Component
{
    private bool _playing;
    private bool up = true;
    private float t;
    private Vector3? basePos;

    public enum AXIS
    {
        NONE,
        HORIZONTAL,
        VERTICAL,
    }

    public float decalage { get; set; } = decalage;
    public float duration { get; set; } = duration;
    public AXIS axe { get; set; } = AXIS.VERTICAL;
    public bool PlayOnAwake { get; init; } = true;
    public CustomEase Ease { get; set; } = CustomEase.InOutQuad;

    /// <summary>
    /// NONE keeps the present axis. Starting with _up false still begins at basePos, as t is 0 and
    /// the next update turns it upward.
    /// </summary>
    public void LancerAnime(bool _up = true, AXIS _axe = AXIS.NONE) =>
        (t, _playing, up, axe) = (0, true, _up, _axe == AXIS.NONE ? axe : _axe);

    public void SetBasePos() => basePos = Node.LocalPosition;

    public void StopAnime() => (_playing, Node.LocalPosition) = (false, basePos ?? Node.LocalPosition);

    protected override void OnCreate()
    {
        SetBasePos();
        // Or-ing keeps a LancerAnime call made before creation in force when PlayOnAwake is false.
        _playing |= PlayOnAwake;
    }

    protected override void OnUpdate()
    {
        if (!_playing)
            return;
        t = Math.Clamp(t + (up ? Clock.Delta : -Clock.Delta), 0, duration);
        up = up ? t < duration : t <= 0;
        if (axe == AXIS.NONE || basePos is not { } origin)
            return;
        Vector3 direction = axe == AXIS.VERTICAL ? Vector3.UnitY : Vector3.UnitX;
        Node.LocalPosition = origin + direction * decalage * EasingFunctions.Easing(t / duration, Ease);
    }
}
