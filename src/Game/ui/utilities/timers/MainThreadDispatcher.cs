using System.Collections.Concurrent;

namespace MarvoZindo.Game.Ui;

/// <summary>Runs, in order and at the next frame, the work that any thread hands to the main thread.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly ConcurrentQueue<Action> ActionsToCall = [];
    private static MainThreadDispatcher? _instance;
    private static volatile bool Destroyed;

    /// <summary>Called on the main thread at start-up, since no other thread may create the component.</summary>
    public static void Init() => GetInstance();

    public static MainThreadDispatcher? GetInstance() =>
        Destroyed ? null : _instance ??= MonoInstance.Get<MainThreadDispatcher>();

    public static void Enqueue(Action action)
    {
        if (GetInstance() is not null)
            ActionsToCall.Enqueue(action);
    }

    protected override void OnUpdate()
    {
        while (ActionsToCall.TryDequeue(out var action))
            action();
    }

    protected override void OnDestroy() => Destroyed = true;
}
