namespace MarvoZindo.Game.App;

/// <summary>The routines that bring the game's static state back to its start at each log-in and log-out.</summary>
public static class StaticManager
{
    private static readonly List<Action> ResetStaticsAction = [];

    // A reset routine may be the first use of another class, which then registers in the middle of the pass. Such
    // changes wait for a later frame, in the order in which they were asked.
    private static readonly Queue<Action> DeferredChanges = [];

    public static bool IsResetting { get; private set; }

    public static void AddResetStaticAction(Action action)
    {
        if (IsResetting)
            Defer(() => AddResetStaticAction(action));
        else if (!ResetStaticsAction.Contains(action))
            ResetStaticsAction.Add(action);
    }

    public static void RemoveResetStaticAction(Action action)
    {
        if (IsResetting)
            Defer(() => RemoveResetStaticAction(action));
        else
            ResetStaticsAction.Remove(action);
    }

    public static void ResetStatics()
    {
        IsResetting = true;
        try
        {
            foreach (var reset in ResetStaticsAction)
                reset();
        }
        finally
        {
            IsResetting = false;
        }
    }

    private static void Defer(Action change)
    {
        DeferredChanges.Enqueue(change);
        if (DeferredChanges.Count == 1)
            ApplyDeferredChanges().Forget();
    }

    private static async Task ApplyDeferredChanges()
    {
        do await Delay.NextFrame();
        while (IsResetting);
        while (DeferredChanges.TryDequeue(out var change))
            change();
    }
}
