namespace MarvoZindo.Engine;

/// <summary>
/// A change over time, written as a sentence: <c>chest.ScaleTo(1, 0.25f).Ease(OutBack).After(0.1f).Then(Open)</c>.
/// It runs from the moment it is made, also on inactive objects, and its handle stays safe after it has ended.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private float delay;
    private float elapsed;
    private int loops = 1;
    private int loopsDone;
    private LoopMode loopMode;
    private Easing easing;
    private float overshoot = Curves.DefaultOvershoot;
    private bool unscaled;
    private bool started;
    private Action? onStart;
    private Action? onStep;
    private Action? onLoop;
    private Action? onComplete;
    private Action? onKill;

    private protected Tween(object? target, float duration, Easing easing)
    {
        (Target, Duration, this.easing) = (target, Math.Max(duration, 0), easing);
        Enlist(this);
    }

    /// <summary>What <see cref="KillAll"/> finds it by. When that is an element, the tween dies with it, silently.</summary>
    public object? Target { get; private set; }
    public float Duration { get; private protected set; }

    /// <summary>False once completed or killed.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsPaused { get; set; }

    /// <summary>Multiplies this tween's own time.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds from creation to the end, with the delay and every loop.</summary>
    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private protected bool IsRelative { get; private set; }

    public Tween Ease(Easing curve, float overshoot = Curves.DefaultOvershoot)
    {
        (easing, this.overshoot) = (curve, overshoot);
        return this;
    }

    /// <summary>Waits first. The start value is read when the wait ends.</summary>
    public Tween After(float seconds)
    {
        delay = Math.Max(seconds, 0);
        return this;
    }

    public Tween Loop(int count = Forever, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count < 0 ? Forever : Math.Max(count, 1), mode);
        return this;
    }

    public Tween Yoyo(int legs = Forever) => Loop(legs, LoopMode.Yoyo);

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OwnedBy(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>When the delay has ended.</summary>
    public Tween OnStart(Action action) => Subscribe(ref onStart, action);

    /// <summary>Every frame, after the value has changed.</summary>
    public Tween OnStep(Action action) => Subscribe(ref onStep, action);

    /// <summary>At the end of each loop.</summary>
    public Tween OnLoop(Action action) => Subscribe(ref onLoop, action);

    /// <summary>On completion. Killing the tween drops this.</summary>
    public Tween Then(Action? action) => Subscribe(ref onComplete, action);

    /// <summary>When the tween is completed or killed.</summary>
    public Tween OnKill(Action action) => Subscribe(ref onKill, action);

    /// <summary>Stops where it stands or, with <paramref name="complete"/>, jumps to the end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete && loops != Forever && !IsOrphan && Seek(TotalDuration))
        {
            Finish();
            return;
        }
        IsActive = false;
        Guard.Run(onKill);
    }

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Shows the state at an eased progress, which may lie outside 0 to 1.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void Restart() { }

    private bool IsOrphan => Target is Element { IsAlive: false };

    /// <summary>Shows the state at a time since creation, and says whether that is the end.</summary>
    internal bool Seek(float time)
    {
        if (!started)
        {
            if (time + Clock.Tolerance < delay)
                return false;
            started = true;
            Guard.Run(onStart);
            if (!IsActive)
                return false;
            Begin();
        }

        bool ended = time + Clock.Tolerance >= TotalDuration;
        float cycles =
            ended ? loops
            : Duration > 0 ? Math.Max(time - delay, 0) / Duration
            : 0;
        int loop = ended ? loops - 1 : (int)cycles;
        if (loop > loopsDone && loopMode == LoopMode.Restart)
            Restart();
        Show(Progress(loop, cycles - loop));
        Guard.Run(onStep);
        for (; loopsDone < (int)cycles && IsActive; loopsDone++)
            Guard.Run(onLoop);
        return ended && IsActive;
    }

    internal void RunCompletion() => Guard.Run(onComplete);

    private float Progress(int loop, float fraction) =>
        loopMode switch
        {
            LoopMode.Yoyo when loop % 2 == 1 => easing.At(1 - fraction, overshoot),
            LoopMode.Incremental => loop + easing.At(fraction, overshoot),
            _ => easing.At(fraction, overshoot),
        };

    private void Finish()
    {
        if (!IsActive)
            return;
        IsActive = false;
        if (IsOrphan)
            return;
        RunCompletion();
        Guard.Run(onKill);
    }

    private Tween Subscribe(ref Action? callbacks, Action? action)
    {
        callbacks += action;
        return this;
    }
}
