namespace MarvoZindo.Game.State;

/// <summary>Answers the callback kept for a request. The slot is emptied first, so the callback may fill it again.</summary>
internal static class CallbackSlot
{
    public static void Answer(ref Action? slot) => Interlocked.Exchange(ref slot, null)?.Invoke();

    public static void Answer<T>(ref Action<T>? slot, T result) => Interlocked.Exchange(ref slot, null)?.Invoke(result);
}
