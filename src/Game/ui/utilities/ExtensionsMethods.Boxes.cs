/*
 * Moves and resizes a Box, either by writing its anchored position and extra size directly or by
 * placing its edges. The edge setters turn those two values into a lower and an upper corner,
 * change what they need, and let SetCorners convert back using the pivot.
 */
namespace MarvoZindo.Game.Ui;

public static partial class ExtensionsMethods
{
    public static Box? RectTransform(this Component c) => c.Node.Get<Box>();

    public static void SetAnchoredX(this Box rt, float v) => rt.AnchoredPosition = rt.AnchoredPosition with { X = v };

    public static void SetAnchoredY(this Box rt, float v) => rt.AnchoredPosition = rt.AnchoredPosition with { Y = v };

    public static void SetAnchoredXY(this Box rt, float x, float y) => rt.AnchoredPosition = new(x, y);

    public static void SetWidth(this Box rt, float v) => rt.ExtraSize = rt.ExtraSize with { X = v };

    public static void SetHeight(this Box rt, float v) => rt.ExtraSize = rt.ExtraSize with { Y = v };

    /// <summary>
    /// The inset counts downwards, hence the sign. With pivot 0.5, lower Y -20 and v 10, the upper
    /// Y is -10, the extra height 10 and the anchored Y -15.
    /// </summary>
    public static void SetTop(this Box rt, float v) =>
        rt.SetCorners(rt.LowerCorner(), rt.UpperCorner() with { Y = -v });

    public static void SetBottom(this Box rt, float v) =>
        rt.SetCorners(rt.LowerCorner() with { Y = v }, rt.UpperCorner());

    /// <summary>Insets the four edges from the box's anchors.</summary>
    public static void SetOffsets(this Box rt, float top, float bottom, float left, float right) =>
        rt.SetCorners(new(left, bottom), new(-right, -top));

    // Each corner is an offset from the matching corner of the anchor area.
    private static Vector2 LowerCorner(this Box rt) => rt.AnchoredPosition - rt.ExtraSize * rt.Pivot;

    private static Vector2 UpperCorner(this Box rt) => rt.LowerCorner() + rt.ExtraSize;

    private static void SetCorners(this Box rt, Vector2 lower, Vector2 upper)
    {
        // The size goes first, because the position below reads it back.
        rt.ExtraSize = upper - lower;
        rt.AnchoredPosition = lower + rt.ExtraSize * rt.Pivot;
    }
}
