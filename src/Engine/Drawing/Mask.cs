namespace MarvoZindo.Engine;

/// <summary>An upright window that it adds to the nearest <see cref="MaskClip"/> above it while it is running.</summary>
public sealed class Mask(float width, float height) : Component
{
    private MaskClip? owner;

    public Rect Area { get; set; } = Rect.Around(Vector2.Zero, new Vector2(width, height));
    public Rect WorldArea => Area.Transformed(Node.Matrix);

    protected internal override void OnEnable() => (owner = Node.GetAbove<MaskClip>())?.Masks.Add(this);

    protected internal override void OnDisable() => owner?.Masks.Remove(this);
}
