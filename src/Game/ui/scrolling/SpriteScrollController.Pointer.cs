/*
 * Reads the pointer and the wheel once a frame and turns them into ScrollX and ScrollY calls.
 * OnUpdate settles whether the content is held, TurnWheel plays a notch as a drag, and Follow
 * measures the movement and lets ChooseAxes start an axis. Follow goes on after the release while
 * an axis scrolls, because that is what drives the glide.
 */
namespace MarvoZindo.Game.Ui;

public partial class SpriteScrollController
{
    private const float WheelStep = -0.2f;
    private const int WheelFrames = 3;

    /// <summary>A press that has been this far from its start is no tap, even when it comes back.</summary>
    private const float TapReach = 0.34f;

    private Vector2? lastPos;
    private Vector2? clicPos;
    private Vector2 WheelScrollDelta;
    private int WheelScrollCnt;

    protected override void OnUpdate()
    {
        if (!_isActive || tweening)
            return;

        bool wasDown = IsDown;
        Vector2 point = PointerProbe.Position(centerTouches: true);
        // A press has to begin over the area, but once begun it lasts until the pointer is
        // released, even outside.
        IsDown = Input.PointerHeld && (wasDown || IsUnder(point));
        if (IsDown)
        {
            if (!wasDown)
                OnPress?.Invoke();
        }
        else
        {
            clicPos = null;
            if (wasDown)
                OnRelease?.Invoke();
            if (TurnWheel(point))
                return;
        }

        if (IsDown || isScrolling)
            Follow(point);
        else
            lastPos = null;
    }

    private bool IsUnder(Vector2 point) => mCollider != null && PointerProbe.Reaches(mCollider, point, ToScroll);

    /// <summary>A notch acts as a short drag. Says whether one is under way.</summary>
    private bool TurnWheel(Vector2 point)
    {
        if (!ScrollableWithMouseWheel || !ScrollableY)
            return false;
        if (Input.Wheel != 0 && IsUnder(point))
        {
            Hey.LogError($"[SpriteScrollController] MouseWheel {new Vector2(0, Input.Wheel)}");
            (WheelScrollDelta, WheelScrollCnt) = (new(0, WheelStep * Input.Wheel), WheelFrames);
            ToScroll.KillTweens();
        }
        else if (WheelScrollCnt > 0)
            WheelScrollCnt--;
        else
            return false;
        ScrollY(true, WheelScrollDelta, Clock.Delta);
        return true;
    }

    private void Follow(Vector2 point)
    {
        // Without a previous point the movement is zero, so a new press causes no jump.
        Vector2 movement = point - (lastPos ?? point);
        lastPos = point;
        if (IsDown)
        {
            Vector2 drag = point - (clicPos ??= point);
            // Once a drag has its axis it keeps it, unless both may scroll at once.
            if (ScrollableAll || !isScrolling)
                ChooseAxes(Vector2.Abs(drag));
            if (isScrolling && drag.Length() > TapReach)
                PointerRouter.CancelClick();
        }
        if (!isScrolling)
            return;

        ToScroll.KillTweens();
        if (horizontal.Scrolling)
            ScrollX(IsDown, movement, Clock.Delta);
        if (vertical.Scrolling)
            ScrollY(IsDown, movement, Clock.Delta);
    }

    private void ChooseAxes(Vector2 drag)
    {
        bool alreadyScrolling = isScrolling;
        bool exclusive = ScrollableX && ScrollableY && !ScrollableAll;
        // With both axes allowed but exclusive, a drag of (0.06, 0.05) starts only the horizontal
        // one. An exact diagonal starts neither until one side leads.
        horizontal.Scrolling |= ScrollableX && drag.X > sensibiliteX && (!exclusive || drag.X > drag.Y);
        vertical.Scrolling |= ScrollableY && drag.Y > sensibiliteY && (!exclusive || drag.Y > drag.X);
        if (!alreadyScrolling && isScrolling)
            StartScroll?.Invoke();
    }
}
