namespace MarvoZindo.Engine;

public abstract partial class Tween
{
    private static readonly List<Tween> running = new(500);
    private static readonly List<(float Early, int Index, Tween Tween)> ending = [];

    /// <summary>Makes room for that many tweens at once. More may run.</summary>
    public static void Reserve(int count) => running.EnsureCapacity(count);

    /// <summary>Tweens any number.</summary>
    public static Tween Value(Func<float> get, Action<float> set, float to, float duration, object? target = null) =>
        new ValueTween(target, () => new(get()), value => set(value.X), new(to), duration);

    public static Tween Value(float from, float to, float duration, Action<float> set, object? target = null) =>
        Value(() => from, set, to, duration, target);

    /// <summary>A tween that changes nothing: a pause to hang <see cref="Then"/> on.</summary>
    public static Tween Pause(float seconds, object? target = null) => Value(0, 0, seconds, static _ => { }, target);

    public static bool IsRunningOn(object target) => running.Exists(tween => tween.IsActive && tween.Target == target);

    /// <summary>Whether a move of the target that comes to an end is running: a slide, a jump, not a loop.</summary>
    public static bool IsMovingOn(object target) =>
        running.Exists(tween =>
            tween.IsActive && tween.Target == target && tween.Moves && !float.IsInfinity(tween.TotalDuration)
        );

    public static void KillAll(object target, bool complete = false)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].Target == target)
                running[i].Kill(complete);
        }
    }

    internal static void UpdateAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            Tween tween = running[i];
            if (tween.Advance())
                ending.Add((tween.TotalDuration - tween.elapsed, i, tween));
        }

        // However long the frame, completions come in the order in which they fell due.
        ending.Sort(static (a, b) => (a.Early, a.Index).CompareTo((b.Early, b.Index)));
        foreach (var (_, _, tween) in ending)
            tween.Finish();
        ending.Clear();
        running.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    /// <summary>Set on a tween that a <see cref="Sequence"/> drives.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Whether it carries its target from place to place, itself or by a tween that it drives.</summary>
    internal virtual bool Moves => false;

    private static void Enlist(Tween tween) => running.Add(tween);

    private bool Advance()
    {
        if (IsOrphan)
            IsActive = false;
        if (!IsActive || IsPaused || IsNested)
            return false;
        elapsed += (unscaled ? Clock.UnscaledDelta : Clock.Delta) * Speed;
        try
        {
            bool ended = Seek(elapsed);
            // An endless loop keeps its clock within a cycle or two, so that hours of looping keep their tempo.
            if (loops == Forever && loopMode == LoopMode.Restart && loopsDone >= 2 && Duration > 0)
            {
                elapsed -= loopsDone * Duration;
                loopsDone = 0;
            }
            return ended;
        }
        catch (Exception exception)
        {
            IsActive = false;
            Log.Fault(exception);
            return false;
        }
    }
}
