namespace MarvoZindo.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs a routine at once, up to its first wait. It dies when the node is deactivated, and does not start on an
    /// inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(this, steps, name);
        if (!IsAlive || !Node.ActiveInTree)
        {
            Log.Warning($"[Routine] {steps.GetType().Name} not started: {this} is inactive");
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        routine.Start();
        return routine;
    }

    /// <summary>Stops every routine of this component that was started under that name.</summary>
    public void StopRoutine(string name)
    {
        while (routines?.Find(routine => routine.Name == name) is { } match)
            match.Stop();
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls an action after scaled seconds, as a routine of this component.</summary>
    public Routine CallAfter(float seconds, Action action, string? name = null)
    {
        return StartRoutine(Steps(), name);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Calls an action at a steady pace in scaled seconds, as a routine of this component.</summary>
    public Routine CallEvery(float interval, Action action, float firstAfter = 0, string? name = null)
    {
        return StartRoutine(Steps(), name);

        IEnumerator<Wait> Steps()
        {
            for (double due = Clock.PreciseTime + firstAfter; ; due = Math.Max(due + interval, Clock.PreciseTime))
            {
                yield return Wait.Seconds((float)(due - Clock.PreciseTime));
                action();
            }
        }
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
