namespace MarvoZindo.Game.Ui;

/// <summary>Waits of real time for async steps, which resume on the main thread.</summary>
public static class AsyncUtils
{
    public static Task Delay(int milisecondsDelay) => Wait(milisecondsDelay, CancellationToken.None);

    /// <summary>True when the delay ran out, false when it was cancelled.</summary>
    public static async Task<bool> Delay(int milisecondsDelay, CancellationToken token)
    {
        try
        {
            token.ThrowIfCancellationRequested();
            await Wait(milisecondsDelay, token);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    private static Task Wait(int milliseconds, CancellationToken token) =>
        milliseconds <= 0 ? Task.CompletedTask : Engine.Delay.RealSeconds(milliseconds / 1000f, token);
}
