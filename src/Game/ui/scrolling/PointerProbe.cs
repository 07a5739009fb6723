namespace MarvoZindo.Game.Ui;

/// <summary>For the widgets that watch the pointer themselves instead of waiting for its events.</summary>
public static class PointerProbe
{
    /// <summary>The <see cref="HitBox.Channel"/> of areas that are dragged.</summary>
    public const int DragChannel = 8;
    public const int DragMask = 1 << DragChannel;

    /// <summary>In world units.</summary>
    public static Vector2 Position(bool centerTouches = false) =>
        Camera.ToWorld(InputHelper.GetTouchPosition(centerTouches));

    /// <summary>An area to drag, which lets taps through to what it holds.</summary>
    public static HitBox DragArea(float width, float height) =>
        new(width, height) { Channel = DragChannel, TakesPointer = false };

    /// <summary>Whether a point is in an area with nothing over it but the area's own children and content.</summary>
    public static bool Reaches(HitBox area, Vector2 point, Node content)
    {
        List<HitBox> boxes = HitBox.RaycastAll(point);
        int index = boxes.IndexOf(area);
        return index >= 0
            && boxes
                .Skip(index + 1)
                .All(box => !box.TakesPointer || box.Node.IsWithin(area.Node) || box.Node.IsWithin(content));
    }
}
