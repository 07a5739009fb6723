/*
 * Lays sprites along a chain of curve segments in two stages. Bake walks the points and stores a
 * pose and a variant index for each sprite, growing the bounds as it goes. Draw only replays those
 * poses under the node's current matrix, so moving the node needs no new bake.
 */
namespace MarvoZindo.Engine;

/// <summary>A Bezier road: the sprite of each control point's variant, repeated along the segment that it starts.</summary>
public sealed class Ribbon(params Sprite[] variants) : Visual
{
    private const int SamplesPerSegment = 64;

    private readonly List<(Matrix3x2 Pose, int Variant)> stamps = [];
    private Rect bounds;

    /// <summary>Call <see cref="Bake"/> after changing these.</summary>
    public List<CurvePoint> Points { get; } = [];

    /// <summary>The distance between two sprites along the curve.</summary>
    public float Spacing { get; set; } = 0.3f;
    public override Rect Bounds => bounds;

    public void Bake()
    {
        stamps.Clear();
        // The longest sprite diagonal is both sides of the box round each stamp, so a sprite
        // centred on its place fits at whatever angle. Aggregate has no seed and throws on an
        // empty sequence, so there must be a variant.
        Vector2 margin = variants.Select(sprite => new Vector2(sprite.Size.Length())).Aggregate(Vector2.Max);
        bounds = Rect.Around(Points.FirstOrDefault().Position, margin);
        float untilNext = 0;
        foreach (var (start, end) in Points.Zip(Points.Skip(1)))
        {
            Vector2 previous = start.Position;
            for (int i = 1; i <= SamplesPerSegment; i++)
            {
                Vector2 point = start.Towards(end, (float)i / SamplesPerSegment);
                float length = Vector2.Distance(previous, point);
                // The distance left over carries across chords and segments, which keeps the
                // spacing even at the joins. With Spacing 0.3 and a chord of 0.25, a stamp at 0
                // leaves 0.05 to go in the next chord.
                for (; untilNext < length; untilNext += Spacing)
                    Stamp(Vector2.Lerp(previous, point, untilNext / length), point - previous, start.Variant, margin);
                untilNext -= length;
                previous = point;
            }
        }
    }

    protected internal override void OnEnable()
    {
        Array.ForEach(variants, sprite => sprite.Require());
        Bake();
    }

    protected internal override void Draw(Painter painter)
    {
        Matrix3x2 toWorld = Painter.Flatten(Node.Matrix);
        foreach (var (pose, variant) in stamps)
        {
            painter.UseSpace(pose * toWorld);
            painter.DrawSprite(variants[variant], variants[variant].Bounds, Color);
        }
    }

    private void Stamp(Vector2 place, Vector2 heading, int variant, Vector2 margin)
    {
        stamps.Add(
            (Matrix3x2.CreateRotation(MathF.Atan2(heading.Y, heading.X)) * Matrix3x2.CreateTranslation(place), variant)
        );
        bounds = bounds.Union(Rect.Around(place, margin));
    }
}
