namespace MarvoZindo.Engine;

/// <summary>A rectangle that keeps its node anchored inside the parent's box, or inside the view when there is none.</summary>
public sealed class Box(Vector2 size = default) : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The corners of the anchor area, as fractions of the parent's box.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>Where the node sits inside this box, as a fraction of it.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>How much larger than its anchor area the box is: its whole size when both anchors are one point.</summary>
    public Vector2 ExtraSize { get; set; } = size;

    public Vector2 Size => ParentArea.Size * (AnchorMax - AnchorMin) + ExtraSize;

    /// <summary>The box in the node's own units.</summary>
    public Rect Area => Rect.Around((Middle - Pivot) * Size, Size);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    private Rect ParentArea => Node.Parent?.Get<Box>()?.Area ?? Rect.Around(Vector2.Zero, Camera.ViewSize);

    protected internal override void OnEnable() => Arrange();

    protected internal override void OnLateUpdate() => Arrange();

    private void Arrange()
    {
        Rect parent = ParentArea;
        Vector2 anchor =
            new Vector2(parent.Left, parent.Bottom) + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        Node.LocalPosition = new Vector3(anchor + AnchoredPosition, Node.LocalPosition.Z);
    }
}
