/*
 * Averages the touches into one point, or takes the pointer's position when there are none.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Where the finger is.</summary>
public static class InputHelper
{
    /// <summary>In screen pixels.</summary>
    public static Vector2 GetTouchPosition(bool CenterMultiTouches = true)
    {
        IReadOnlyList<Touch> touches = Input.Touches;
        int count = CenterMultiTouches ? touches.Count : Math.Min(touches.Count, 1);
        Vector2 sum = default;
        for (int i = 0; i < count; i++)
            sum += touches[i].Position;
        // Touches at (100, 200) and (300, 400) give (200, 300); the count test also prevents
        // dividing by zero.
        return Vector2.Clamp(count > 0 ? sum / count : Input.PointerPosition, -Screen.Size, Screen.Size);
    }
}
