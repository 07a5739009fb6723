/*
 * Makes frames block in real time on each pending transfer while the manual clock stands still, so
 * replies land on the same frame whatever the machine's speed.
 */
using System.Diagnostics;
using MarvoZindo.Service;

namespace MarvoZindo.Harness;

/// <summary>Holds the clock until the service has answered or declared a fault, so that a seed always gives one game.</summary>
internal sealed class HeadlessHost(ManualClock clock) : Host
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Dictionary<Task, int> requestsBefore = [];

    public FaultInjector? Faults { get; set; }
    public bool Online { get; set; } = true;
    public TimeSpan Blocked { get; private set; }
    public override bool IsOnline => Online;

    public override Task<T> Send<T>(Func<Task<T>> exchange)
    {
        // Read before sending, since the exchange itself may raise the count.
        int count = Faults?.RequestCount ?? 0;
        Task<T> transfer = base.Send(exchange);
        requestsBefore[transfer] = count;
        return transfer;
    }

    public override void BeforePolling(Task transfer)
    {
        long start = Stopwatch.GetTimestamp();
        while (!transfer.IsCompleted && Faults?.IsWithholding(requestsBefore[transfer]) != true)
        {
            // WaitAny returns -1 when the 2 ms pass and, unlike Wait, does not throw for a failed
            // transfer.
            if (Task.WaitAny([transfer], millisecondsTimeout: 2) < 0 && Stopwatch.GetElapsedTime(start) > Patience)
                throw new TimeoutException("The service neither answered nor declared a fault.");
        }
        // A withheld transfer keeps its entry for the next poll; a completed one never reaches the
        // lookup again.
        if (transfer.IsCompleted)
            requestsBefore.Remove(transfer);
        Blocked += Stopwatch.GetElapsedTime(start);
    }

    public override void Idle(Task transfer) => clock.Advance(TimeSpan.FromSeconds(Driver.FrameTime));
}
