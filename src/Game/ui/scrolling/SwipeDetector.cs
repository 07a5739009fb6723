/*
 * Compares the pointer's position at press and at release, and calls at most one of four direction
 * callbacks. The update turns a change of Input.PointerHeld into one call of OnPointerDown or
 * OnPointerUp, and the start position is kept only between the two.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Tells of a swipe of at least half an inch, anywhere on the screen.</summary>
public sealed class SwipeDetector : Component
{
    private Vector2? _startSwipePosition;

    public Action? SwipeRight { get; set; }
    public Action? SwipeLeft { get; set; }
    public Action? SwipeUp { get; set; }
    public Action? SwipeDown { get; set; }
    public bool IsDown { get; private set; }

    public void OnPointerDown() => _startSwipePosition = Input.PointerPosition;

    public void OnPointerUp()
    {
        if (_startSwipePosition is not { } start)
            return;
        reset();
        Vector2 swipe = Input.PointerPosition - start;
        Vector2 reach = Vector2.Abs(swipe);
        float halfInch = Screen.Dpi / 2;
        // At 160 dpi half an inch is 80: (100, 40) goes right, (70, 90) goes up, and the slanted
        // (100, 60) calls nothing.
        if (reach.X >= halfInch && reach.Y < reach.X / 2)
            (swipe.X > 0 ? SwipeRight : SwipeLeft)?.Invoke();
        else if (reach.Y >= halfInch && reach.X < halfInch)
            (swipe.Y > 0 ? SwipeUp : SwipeDown)?.Invoke();
    }

    public void reset() => _startSwipePosition = null;

    protected override void OnUpdate()
    {
        if (IsDown == Input.PointerHeld)
            return;
        IsDown = !IsDown;
        if (IsDown)
            OnPointerDown();
        else
            OnPointerUp();
    }

    protected override void OnDisable() => (IsDown, _startSwipePosition) = (false, null);
}
