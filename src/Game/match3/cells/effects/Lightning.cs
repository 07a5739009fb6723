/*
 * Draws a jagged line, a wide tinted stroke under a thin white one, that is redrawn at random
 * every 0.05 s. StretchTo only moves the tip; Crackle reads it at the next flicker and gives both
 * strokes the same path.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>A crackling bolt from its node to a point.</summary>
public sealed class Lightning : Component
{
    private const float Kink = 0.3f;
    private const float FlickerTime = 0.05f;

    private readonly Line[] strokes;
    private Vector2 tip;

    public Lightning(Color tint) =>
        this.With(
            strokes = [new Line { Width = 0.11f, Color = tint }, new Line { Width = 0.04f, Color = Color.White }]
        );

    public Tween StretchTo(Vector3 worldPoint, float duration)
    {
        Vector2 end = Node.ToLocal(worldPoint).XY();
        return Tween.Value(0.1f, 1, duration, share => tip = end * share).OwnedBy(Node);
    }

    protected override void OnStart() => CallEvery(FlickerTime, Crackle);

    private void Crackle()
    {
        // A tip 1.6 away gives 2 + 5 = 7 segments with 6 jittered points between the exact ends; a
        // tip at zero still gives 2.
        int kinks = 2 + (int)(tip.Length() / Kink);
        Vector2[] path =
        [
            Vector2.Zero,
            .. Enumerable.Range(1, kinks - 1).Select(i => tip * i / kinks + Rng.InUnitDisc * 0.13f),
            tip,
        ];
        foreach (Line stroke in strokes)
        {
            stroke.Points.Clear();
            stroke.Points.AddRange(path);
        }
    }
}
