namespace MarvoZindo.Engine;

/// <summary>Where the pointer is and where it was pressed, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition)
{
    public Vector2 InWorld => Camera.ToWorld(Position);
}
