namespace MarvoZindo.Engine;

/// <summary>
/// Waits for async steps, which resume on the main loop in the order in which they fall due. A step outlives its
/// object: test <see cref="Element.IsAlive"/> after each wait.
/// </summary>
public static class Delay
{
    private static readonly List<Pending> waiting = [];
    private static readonly List<Pending> ready = [];
    private static long issued;

    public static Task NextFrame(CancellationToken cancellation = default) => RealSeconds(0, cancellation);

    public static Task Seconds(float seconds, CancellationToken cancellation = default) =>
        Begin(Clock.PreciseTime + seconds, scaled: true, cancellation);

    public static Task RealSeconds(float seconds, CancellationToken cancellation = default) =>
        Begin(Clock.RealTime + seconds, scaled: false, cancellation);

    /// <summary>Tests once per frame; goes straight on when the condition holds already.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken cancellation = default)
    {
        while (!condition())
            await NextFrame(cancellation);
    }

    /// <summary>Lets an async step run on its own: a failure is reported, a cancellation is not.</summary>
    public static async void Forget(this Task step)
    {
        try
        {
            await step;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    internal static void ResumeDue()
    {
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].IsOver)
                ready.Add(waiting[i]);
            else
                waiting[kept++] = waiting[i];
        }
        waiting.RemoveRange(kept, waiting.Count - kept);

        ready.Sort(static (a, b) => (b.Lateness, a.Number).CompareTo((a.Lateness, b.Number)));
        foreach (Pending pending in ready)
        {
            if (pending.Cancellation.IsCancellationRequested)
                pending.Source.SetCanceled(pending.Cancellation);
            else
                pending.Source.SetResult();
        }
        ready.Clear();
    }

    private static Task Begin(double due, bool scaled, CancellationToken cancellation)
    {
        var pending = new Pending(new TaskCompletionSource(), due, scaled, Clock.Frame, issued++, cancellation);
        waiting.Add(pending);
        return pending.Source.Task;
    }

    private readonly record struct Pending(
        TaskCompletionSource Source,
        double Due,
        bool Scaled,
        int Frame,
        long Number,
        CancellationToken Cancellation
    )
    {
        public double Lateness => (Scaled ? Clock.PreciseTime : Clock.RealTime) - Due;
        public bool IsOver =>
            Cancellation.IsCancellationRequested || (Clock.Frame > Frame && Lateness >= -Clock.Tolerance);
    }
}
