using Microsoft.AspNetCore.Http;

namespace MarvoZindo.Service;

/// <summary>Lets tests spoil requests, and tells a headless host when waiting for an answer is pointless.</summary>
public sealed class FaultInjector(TimeProvider time)
{
    private readonly Lock gate = new();
    private readonly List<(Fault Fault, Api? Api)> queued = [];
    private readonly List<Api> received = [];
    private (int Request, DateTimeOffset Since, TimeSpan Length)? hold;

    /// <summary>Picks a fault, or none, for each request that no queued fault meets.</summary>
    public Func<Api, Fault?>? Chooser { get; set; }

    /// <summary>How many game actions have arrived.</summary>
    public int RequestCount
    {
        get
        {
            lock (gate)
                return received.Count;
        }
    }

    public int CountOf(Api api)
    {
        lock (gate)
            return received.Count(other => other == api);
    }

    /// <summary>Spoils the next requests of an action, or of any action.</summary>
    public void Inject(Fault fault, Api? api = null, int times = 1)
    {
        lock (gate)
            queued.AddRange(Enumerable.Repeat((fault, api), times));
    }

    public void Clear()
    {
        lock (gate)
            queued.Clear();
        Chooser = null;
    }

    /// <summary>
    /// Whether a request that arrived after <see cref="RequestCount"/> read <paramref name="requestCount"/> is being
    /// left unanswered on purpose. If not, its answer is on its way.
    /// </summary>
    public bool IsWithholding(int requestCount)
    {
        lock (gate)
            return hold is { } held && held.Request > requestCount && time.GetUtcNow() - held.Since < held.Length;
    }

    internal async Task Pass(HttpContext http, Api api, Func<string> answer)
    {
        var (request, fault) = Receive(api);
        if (fault is null)
        {
            await Resource.Text(answer()).Send(http);
            return;
        }

        string body = fault.Alter(fault.Applies ? answer() : "");
        DateTimeOffset since = time.GetUtcNow();
        lock (gate)
            hold = (request, since, fault.Hold);
        // Polled, because a test's clock only tells the time and runs no timers.
        while (time.GetUtcNow() - since < fault.Hold)
            await Task.Delay(2, http.RequestAborted);
        http.Response.StatusCode = fault.HttpStatus;
        await Resource.Text(body).Send(http);
    }

    private (int Request, Fault? Fault) Receive(Api api)
    {
        lock (gate)
        {
            received.Add(api);
            int index = queued.FindIndex(entry => entry.Api is null || entry.Api == api);
            if (index < 0)
                return (received.Count, Chooser?.Invoke(api));
            Fault fault = queued[index].Fault;
            queued.RemoveAt(index);
            return (received.Count, fault);
        }
    }
}
