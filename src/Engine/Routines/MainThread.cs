using System.Collections.Concurrent;

namespace MarvoZindo.Engine;

/// <summary>Brings awaited work, and work posted by other threads, back to the main loop in order.</summary>
public sealed class MainThread : SynchronizationContext
{
    private static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];
    private static readonly MainThread context = new();

    private MainThread() { }

    public static bool IsCurrent => Current == context;

    /// <summary>Runs an action during the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => context.Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    internal static void Install() => SetSynchronizationContext(context);

    internal static void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Guard.Run(work, static work => work.Callback(work.State));
    }
}
