namespace MarvoZindo.Game.App;

/// <summary>The routines that bring the game's static state back to its start at each log-in and log-out.</summary>
public static class StaticManager
{
    private static readonly List<Action> ResetStaticsAction = [];

    // A reset routine may be the first use of another class, which then registers in the middle of the pass.
    private static readonly Queue<Action> DeferredChanges = [];

    public static bool IsResetting { get; private set; }

    public static void AddResetStaticAction(Action action)
    {
        if (IsResetting)
            DeferredChanges.Enqueue(() => AddResetStaticAction(action));
        else if (!ResetStaticsAction.Contains(action))
            ResetStaticsAction.Add(action);
    }

    public static void RemoveResetStaticAction(Action action)
    {
        if (IsResetting)
            DeferredChanges.Enqueue(() => RemoveResetStaticAction(action));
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
            while (DeferredChanges.TryDequeue(out var change))
                change();
        }
    }
}
