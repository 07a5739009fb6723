namespace MarvoZindo.Engine;

/// <summary>The one orthographic camera. Children of its <see cref="Node"/> stay still on screen when it shakes.</summary>
public static class Camera
{
    public static readonly Vector3 RestPosition = new(0, 1, -10);

    public static Node Node { get; } = CreateNode();

    /// <summary>The visible height in world units.</summary>
    public static float Height { get; set; } = 11.55f;

    /// <summary>The part of the screen that is drawn to, in fractions of it.</summary>
    public static Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public static float PixelsPerUnit => Viewport.Height * Screen.Height / Height;
    public static Vector2 ViewSize => Viewport.Size * Screen.Size / PixelsPerUnit;
    public static Rect View => Rect.Around(Node.Position.XY(), ViewSize);

    public static Vector2 ToWorld(Vector2 screenPoint) =>
        Node.Position.XY() + (screenPoint - Viewport.Center * Screen.Size) / PixelsPerUnit;

    public static Vector2 ToScreen(Vector2 worldPoint) =>
        Viewport.Center * Screen.Size + (worldPoint - Node.Position.XY()) * PixelsPerUnit;

    private static Node CreateNode()
    {
        Node node = new Node("Camera").At(RestPosition);
        node.KeepAcrossScenes();
        return node;
    }
}
