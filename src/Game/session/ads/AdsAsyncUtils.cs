/*
 * Carries actions from any thread to this component's update through a locked static queue.
 * SetInstance creates the component; until then queued actions wait.
 */
namespace MarvoZindo.Game.Session;

/// <summary>The ad layer's own queue to the main thread, and its delays.</summary>
public sealed class AdsAsyncUtils : Component
{
    private static readonly Queue<Action> ActionsToCallOnMainThread = [];
    private static AdsAsyncUtils? _instance;

    public static void SetInstance() => _instance ??= MonoInstance.Get<AdsAsyncUtils>("[AdsAsyncUtils]");

    /// <summary>Any thread may call this.</summary>
    public static void CallOnMainThread(Action action) => _Enqueue(action);

    /// <summary>False when it was cancelled.</summary>
    public static Task<bool> Delay(int milliseconds, CancellationToken token = default) =>
        AsyncUtils.Delay(milliseconds, token);

    public static void DelayCall(Action action, int milliseconds, CancellationToken token = default)
    {
        Call().Forget();

        async Task Call()
        {
            // A cancelled delay drops the action. Once the action is queued, cancelling the token
            // no longer stops it.
            if (await Delay(milliseconds, token))
                CallOnMainThread(action);
        }
    }

    protected override void OnUpdate()
    {
        // The lock is held while the actions run. It is reentrant, so an action may queue another,
        // which this same loop then runs; other threads wait until the queue is empty.
        lock (ActionsToCallOnMainThread)
        {
            while (ActionsToCallOnMainThread.TryDequeue(out Action? action))
                action();
        }
    }

    private static void _Enqueue(Action action)
    {
        lock (ActionsToCallOnMainThread)
            ActionsToCallOnMainThread.Enqueue(action);
    }
}
