/*
 * Remembers where its node has been and joins those points into a streak. Each late update drops
 * expired samples from the front and adds the new position at the end, so the list runs from
 * oldest to newest. Draw relies on that order.
 */
namespace MarvoZindo.Engine;

/// <summary>A tapering streak that follows its node.</summary>
public sealed class Trail : Stroke
{
    private const float MinStep = 0.03f;

    private readonly List<(Vector2 Point, double Time)> samples = [];

    public float Lifetime { get; set; } = 0.25f;
    public bool Emitting { get; set; } = true;

    /// <summary>The colour that the tail turns to; the head's when null.</summary>
    public Color? TailColor { get; set; }

    public void Clear() => samples.Clear();

    /// <summary>
    /// Samples kept from before would draw a line from the old place to the new one.
    /// </summary>
    protected internal override void OnEnable() => Clear();

    protected internal override void OnLateUpdate()
    {
        while (samples.Count > 0 && Clock.PreciseTime - samples[0].Time > Lifetime)
            samples.RemoveAt(0);
        Vector2 here = Node.Position.XY();
        if (Emitting && (samples.Count == 0 || Vector2.Distance(samples[^1].Point, here) >= MinStep))
            samples.Add((here, Clock.PreciseTime));
    }

    protected internal override void Draw(Painter painter)
    {
        // The samples are used as world positions, so the node's matrix must not move them again.
        painter.UseSpace(Matrix3x2.Identity);
        for (int i = 1; i < samples.Count; i++)
        {
            // With a Lifetime of 0.25, a sample 0.1 s old has age 0.4 and gets 0.6 of Width.
            float age = Maths.Clamp01((float)(Clock.PreciseTime - samples[i].Time) / Lifetime);
            Color color = Color.Lerp(Color, TailColor ?? Color, age);
            DrawSegment(painter, samples[i - 1].Point, samples[i].Point, Width * (1 - age), color);
        }
    }
}
