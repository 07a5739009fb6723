namespace MarvoZindo.Game.Ui;

/// <summary>One-shot timers keyed by their callback: arming the same method of the same object again moves its timer.</summary>
public sealed class SetTimeout : Component
{
    private static readonly OrderedDictionary<Action, CallPropertiesEmpty> delayedDelegatesEmpty = [];
    private static SetTimeout? _instance;
    private static bool Destroyed;
    private static double current;
    private static double currentUnscaled;

    // Null when the next frame only re-bases the clocks.
    private static double? tPrev;

    public static SetTimeout? GetInstance() => Destroyed ? null : _instance ??= MonoInstance.Get<SetTimeout>();

    /// <summary>The timer fires once it has been due for <paramref name="minFrames"/> frames.</summary>
    public static void Add(Action method, float delay, int minFrames = 1, bool unscaled = false)
    {
        GetInstance();
        var due = (unscaled ? currentUnscaled : current) + delay;
        delayedDelegatesEmpty[method] = new CallPropertiesEmpty(method, due, minFrames, unscaled);
    }

    public static void AddUnscaled(Action method, float delay, int minFrames = 1) =>
        Add(method, delay, minFrames, unscaled: true);

    public static void Remove(Action method) => delayedDelegatesEmpty.Remove(method);

    /// <summary>Keeps the time until the next frame, such as a pause, off both clocks.</summary>
    public static void ResetStatic() => tPrev = null;

    protected override void OnUpdate()
    {
        var elapsed = Clock.RealTime - tPrev;
        tPrev = Clock.RealTime;
        if (elapsed is not { } dt)
            return;

        current += Clock.Scale * dt;
        currentUnscaled += dt;
        FireDueTimers();
    }

    protected override void OnDestroy()
    {
        _instance = null;
        Destroyed = true;
    }

    private static void FireDueTimers()
    {
        List<CallPropertiesEmpty>? fired = null;
        foreach (var timer in delayedDelegatesEmpty.Values)
        {
            if (timer.Tick(current, currentUnscaled))
                (fired ??= []).Add(timer);
        }

        // All leave the table before any runs, so that a callback can arm itself again.
        fired?.ForEach(timer => Remove(timer.method));
        fired?.ForEach(timer => timer.Invoke());
    }
}
