/*
 * Moves one axis at a time through press, drag, release and glide. Step picks the phase by
 * comparing the pointer with its state in the previous call, Glide applies the inertia, and
 * SpringToEdges takes over once the content is out of bounds. Endings go through the virtual
 * ScrollEndX and ScrollEndY, so an override sees them too. StopScroll is raised only when neither
 * axis scrolls any more.
 */
namespace MarvoZindo.Game.Ui;

public partial class SpriteScrollController
{
    private const float RestSpeed = 0.01f;

    public virtual void ScrollEndX() => EndAxis(X);

    public virtual void ScrollEndY() => EndAxis(Y);

    public virtual void ScrollY(bool down, Vector2 delta, float deltaT) => Step(Y, down, delta.Y, deltaT);

    public virtual void ScrollX(bool down, Vector2 delta, float deltaT) => Step(X, down, delta.X, deltaT);

    /// <summary>Brings a content that is out of its bounds back to them.</summary>
    public void SpringToEdges()
    {
        if (!IsAlive)
            return;
        bool wasScrolling = isScrolling;
        Vector3 target = ToScroll.LocalPosition;
        for (int axis = X; axis <= Y; axis++)
        {
            float inside = Bounded(axis, target[axis]);
            if (inside == target[axis])
                continue;
            target[axis] = inside;
            // Wipes the inertia of this axis, which would otherwise push against the spring.
            StateOf(axis) = default;
        }

        if (target != ToScroll.LocalPosition)
        {
            ToScroll.KillTweens();
            ToScroll
                .LocalMoveTo(target, ELASTIC_BACK_DURATION)
                .Ease(OutCubic)
                .OnStep(DispatchSpring)
                .Then(DispatchSpring);
        }
        if (wasScrolling && !isScrolling)
            StopScroll?.Invoke();
    }

    public void DispatchSpring() => OnSpring?.Invoke();

    private float Bounded(int axis, float coordinate) =>
        axis == X ? coordinate.Clamp(OverflowXMin, OverflowXMax) : coordinate.Clamp(OverflowYMin, OverflowYMax);

    private void Step(int axis, bool down, float delta, float deltaT)
    {
        ref Axis state = ref StateOf(axis);
        float coordinate = ToScroll.LocalPosition[axis];
        switch (down, state.WasDown)
        {
            case (false, false):
                Glide(axis, coordinate);
                return;
            // The first call of a drag only arms the axis; its delta is not applied.
            case (true, false):
                (state.Velocity, state.Scrolling) = (0, true);
                break;
            case (true, true):
                // Within bounds the first term is zero. At 0.8 beyond them, a coefficient of 8
                // pulls back by 0.1 before the delta is added.
                coordinate += (Bounded(axis, coordinate) - coordinate) / SCROLL_RESISTANCE_COEFFICIENT + delta;
                // Blends in a fifth of the old speed, so one uneven frame does not decide the
                // glide.
                state.Velocity = delta / (deltaT + 1) * VELOCITY_MULTILICATOR * 0.8f + state.Velocity * 0.2f;
                break;
            case (false, true):
                LetGo(axis);
                break;
        }
        // LetGo may have ended the axis and a handler may have moved the content, so the
        // coordinate read above must not be written then.
        if (state.Scrolling)
            MoveContent(axis, coordinate);
        state.WasDown = down;
    }

    private void Glide(int axis, float coordinate)
    {
        ref Axis state = ref StateOf(axis);
        if (Math.Abs(state.Velocity) <= RestSpeed)
        {
            ScrollEnd(axis);
            return;
        }
        // At the default friction a speed of 0.1 falls under RestSpeed in 19 frames.
        state.Velocity *= SCROLL_FRICTION;
        if (Math.Abs(state.Velocity) < RestSpeed)
            state.Velocity = 0;
        else
            MoveContent(axis, coordinate + state.Velocity);
        SpringToEdges();
    }

    private void LetGo(int axis)
    {
        if (Math.Abs(StateOf(axis).Velocity) < RestSpeed)
            ScrollEnd(axis);
        SpringToEdges();
        StartStopScroll?.Invoke();
        (axis == X ? StartStopScrollX : StartStopScrollY)?.Invoke();
    }

    private void ScrollEnd(int axis)
    {
        if (axis == X)
            ScrollEndX();
        else
            ScrollEndY();
    }

    private void EndAxis(int axis)
    {
        // Makes a repeated call harmless: StopScroll is not raised again for an axis at rest.
        if (!StateOf(axis).Scrolling)
            return;
        ToScroll.KillTweens();
        StateOf(axis) = default;
        if (isScrolling)
            return;
        (lastPos, clicPos) = (null, null);
        StopScroll?.Invoke();
    }
}
