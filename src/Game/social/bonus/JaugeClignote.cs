/*
 * Switches a rounded plate between alpha 0 and 1 each time t passes 0.2 seconds, from
 * StartClignote until StopClignote.
 */
namespace MarvoZindo.Game.Social;

/// <summary>A light that blinks over a full gauge.</summary>
public sealed class JaugeClignote : Component
{
    private const float tClignote = 0.2f;

    private readonly Plate sr;
    private bool IsEnabled;
    private bool Etat;
    private float t;

    public JaugeClignote(float width, float height) =>
        sr = Node.Add(new Plate(width, height, Color.Hex(0xE4FFB0).WithAlpha(0), height / 2));

    public void StartClignote() => IsEnabled = true;

    /// <summary>
    /// OnUpdate leaves the plate alone once disabled, so a light caught while on must be put out
    /// here.
    /// </summary>
    public void StopClignote() => (IsEnabled, Etat, sr.Alpha) = (false, false, 0);

    protected override void OnUpdate()
    {
        if (!IsEnabled || (t += Clock.Delta) <= tClignote)
            return;
        (t, Etat) = (0, !Etat);
        sr.Alpha = Etat ? 1 : 0;
    }
}
