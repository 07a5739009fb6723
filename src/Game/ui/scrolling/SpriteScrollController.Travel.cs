/*
 * Places the content by program, at once or with a tween. Travel first closes whatever motion is
 * under way, then stores the new callback and starts the tween; Arrive closes it again. The flag
 * and the callback are shared by both axes, so a travel on one axis ends that of the other.
 */
namespace MarvoZindo.Game.Ui;

public partial class SpriteScrollController
{
    private const float TravelTime = 0.25f;

    private Action? OnSetScrollComplete;

    /// <summary>An animated scroll is running; the pointer is ignored meanwhile.</summary>
    public bool tweening { get; private set; }

    /// <summary>Jumps to a fraction of the way from the min bound to the max bound.</summary>
    public void SetScrollPositionX(float f)
    {
        ScrollEndX();
        // With bounds of -6 and 0, a fraction of 0.25 lands on -4.5.
        MoveContent(X, Maths.Lerp(contentOverflowXMin, contentOverflowXMax, f));
    }

    public void SetScrollPositionY(float f)
    {
        ScrollEndY();
        MoveContent(Y, Maths.Lerp(contentOverflowYMin, contentOverflowYMax, f));
    }

    public void SetScrollPositionXUnit(
        float value,
        float dureeanim = TravelTime,
        Easing easing = OutQuart,
        Action? onComplete = null
    ) => Travel(X, value.Clamp(contentOverflowXMin, contentOverflowXMax), dureeanim, easing, onComplete);

    public void SetScrollPositionYUnit(
        float value,
        float dureeanim = TravelTime,
        Easing easing = OutQuart,
        Action? onComplete = null,
        bool ignoreLimit = false
    )
    {
        // Ignoring the limit lets the target lie out of bounds, where a later SpringToEdges would
        // bring it back.
        float target = ignoreLimit ? value : value.Clamp(contentOverflowYMin, contentOverflowYMax);
        Travel(Y, target, dureeanim, easing, onComplete);
    }

    public void SetScrollCompleteX() => Arrive(X);

    public void SetScrollCompleteY() => Arrive(Y);

    private void Travel(int axis, float target, float duration, Easing easing, Action? onComplete)
    {
        ScrollEnd(axis);
        ToScroll.KillTweens();
        // The old callback has to run before the new one is stored, or it would be lost.
        Arrive(axis);
        if (duration <= 0)
        {
            // A jump reports through OnScrollX or OnScrollY, not through the OnSetScroll
            // callbacks.
            MoveContent(axis, target);
            onComplete?.Invoke();
            return;
        }

        (tweening, OnSetScrollComplete) = (true, onComplete);
        Tween move = axis == X ? ToScroll.LocalMoveXTo(target, duration) : ToScroll.LocalMoveYTo(target, duration);
        // Being killed counts as arriving, so a travel that is cut short still runs its callback.
        move.Ease(easing).OnStep(() => ReportTravel(axis)).OnKill(() => Arrive(axis));
    }

    private void Arrive(int axis)
    {
        // Several paths lead here for one travel; the flag lets only the first run the callback.
        if (!tweening)
            return;
        // Cleared first, so that the callback may start another scroll.
        Action? onComplete = OnSetScrollComplete;
        (tweening, OnSetScrollComplete) = (false, null);
        onComplete?.Invoke();
        ReportTravel(axis);
    }

    private void ReportTravel(int axis) => (axis == X ? OnSetScrollX : OnSetScrollY)?.Invoke();
}
