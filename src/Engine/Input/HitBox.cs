namespace MarvoZindo.Engine;

/// <summary>
/// An area that takes the pointer. Among boxes under it the highest sorting layer wins, then the one whose front face
/// is nearest the camera, then the one drawn last. A box scaled to nothing is not hit; an invisible one is.
/// </summary>
public sealed class HitBox(float width, float height, float depth = 0) : Component
{
    private static readonly DrawOrder<HitBox> order = new();

    /// <summary>Width, height and depth in the node's units.</summary>
    public Vector3 Size { get; set; } = new(width, height, depth);
    public Vector3 Center { get; set; }

    /// <summary>From 0 to 31, for rays that look only for some boxes.</summary>
    public int Channel { get; set; }

    /// <summary>False for a box that only rays find, and that pointer events pass through.</summary>
    public bool TakesPointer { get; set; } = true;

    public Rect Area => Rect.Around(Center.XY(), Size.XY());
    public Rect WorldArea => Area.Transformed(Node.Matrix);

    private float Front => Node.ToWorld(Center).Z - Math.Abs(Size.Z * Node.Matrix.M33) / 2;

    /// <summary>The box that a pointer event at a world point would go to.</summary>
    public static HitBox? Under(Vector2 worldPoint) => TopMost(worldPoint, ~0, pointerOnly: true);

    /// <summary>The top-most box at a world point among those whose channel's bit is in the mask.</summary>
    public static HitBox? Raycast(Vector2 worldPoint, int channelMask = ~0) =>
        TopMost(worldPoint, channelMask, pointerOnly: false);

    /// <summary>Every box at a world point, back to front.</summary>
    public static List<HitBox> RaycastAll(Vector2 worldPoint, int channelMask = ~0)
    {
        List<HitBox> hits = [];
        foreach (ref readonly var entry in order.Collect())
        {
            if (IsHit(entry, worldPoint, channelMask))
                hits.Add(entry.Item);
        }
        return hits;
    }

    public bool Contains(Vector2 worldPoint) => Node.TryProject(worldPoint, out Vector2 local) && Area.Contains(local);

    public bool Overlaps(HitBox other) => IsRunning && other.IsRunning && WorldArea.Overlaps(other.WorldArea);

    private static HitBox? TopMost(Vector2 worldPoint, int channelMask, bool pointerOnly)
    {
        HitBox? best = null;
        SortLayer bestLayer = default;
        foreach (ref readonly var entry in order.Collect())
        {
            if ((pointerOnly && !entry.Item.TakesPointer) || !IsHit(entry, worldPoint, channelMask))
                continue;
            if (best == null || entry.Layer != bestLayer || entry.Item.Front <= best.Front + 1e-4f)
                (best, bestLayer) = (entry.Item, entry.Layer);
        }
        return best;
    }

    private static bool IsHit(in DrawOrder<HitBox>.Entry entry, Vector2 worldPoint, int channelMask) =>
        (channelMask >> entry.Item.Channel & 1) != 0
        && entry.Item.Contains(worldPoint)
        && (entry.Clipper?.Admits(worldPoint) ?? true);
}
