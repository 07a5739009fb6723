using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace MarvoZindo.Harness;

/// <summary>
/// Watches the memory of the whole process from a thread of its own, and the moment that it passes its bound hands
/// <see cref="Tripped"/> the runs then in flight, each with its name and its frame, once.
/// </summary>
/// <remarks>
/// Runs share one process, so only the process's memory can be measured, not what each run holds: the bound is the
/// process's, and a trip names every run in flight. A run that has spent the last moments in one frame while memory
/// grew is marked so, since a loop without bound keeps its frame from ending while the others go on.
/// </remarks>
public sealed class MemoryWatch : IDisposable
{
    /// <summary>How long a run's frame must stand still for the run to be named as stuck in it.</summary>
    public static readonly TimeSpan Stuck = TimeSpan.FromSeconds(0.5);

    private readonly ConcurrentDictionary<Flight, byte> flights = new();
    private readonly Func<long> measure;
    private readonly TimeSpan every;
    private readonly Thread thread;
    private volatile bool stopped;

    /// <param name="bound">The most bytes that the process may have in memory.</param>
    /// <param name="tripped">Called on the watching thread, once, when the process passes the bound.</param>
    /// <param name="measure">The bytes that the process has in memory; its working set unless given.</param>
    /// <param name="every">How often to measure: often enough that a loop allocating gigabytes a second is caught near the bound.</param>
    public MemoryWatch(long bound, Action<MemoryReport> tripped, Func<long>? measure = null, TimeSpan? every = null)
    {
        Bound = bound;
        Tripped = tripped;
        this.measure = measure ?? (() => Environment.WorkingSet);
        this.every = every ?? TimeSpan.FromMilliseconds(10);
        thread = new Thread(Watch) { IsBackground = true, Name = "memory watch" };
        thread.Start();
    }

    public long Bound { get; }
    public Action<MemoryReport> Tripped { get; }

    /// <summary>
    /// The bound for a process that may hold <paramref name="most"/> bytes, lowered below a hard limit that the
    /// collector has been given, since a heap that reaches its limit throws inside the game before the watch could see it.
    /// </summary>
    public static long BoundWithin(long most)
    {
        string? limit =
            Environment.GetEnvironmentVariable("DOTNET_GCHeapHardLimit")
            ?? Environment.GetEnvironmentVariable("COMPlus_GCHeapHardLimit");
        return
            long.TryParse(limit, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out long heap)
            && heap > 0
            && heap / 4 * 3 < most
            ? heap / 4 * 3
            : most;
    }

    /// <summary>Counts a run as in flight until the result is disposed.</summary>
    /// <param name="frame">The run's frame, or null while it has none yet.</param>
    public IDisposable Enter(string name, Func<int?> frame)
    {
        var flight = new Flight(this, name, frame);
        flights[flight] = 0;
        return flight;
    }

    public void Dispose()
    {
        stopped = true;
        thread.Join();
    }

    private void Watch()
    {
        while (!stopped)
        {
            long now = Stopwatch.GetTimestamp();
            foreach (Flight flight in flights.Keys)
                flight.Look(now);
            long used = measure();
            if (used > Bound)
            {
                stopped = true;
                Tripped(
                    new MemoryReport(
                        Bound,
                        used,
                        [
                            .. flights
                                .Keys.OrderBy(flight => flight.Entered)
                                .Select(flight => flight.Report(Stopwatch.GetElapsedTime(flight.Moved, now))),
                        ]
                    )
                );
                return;
            }
            Thread.Sleep(every);
        }
    }

    private sealed class Flight(MemoryWatch watch, string name, Func<int?> frame) : IDisposable
    {
        private int? seen;

        public long Entered { get; } = Stopwatch.GetTimestamp();
        public long Moved { get; private set; } = Stopwatch.GetTimestamp();

        public void Look(long now)
        {
            int? current = Read();
            if (current != seen)
                (seen, Moved) = (current, now);
        }

        public RunInFlight Report(TimeSpan still) => new(name, Read(), still >= Stuck ? still : null);

        public void Dispose() => watch.flights.TryRemove(this, out _);

        // The frame is read from a game that may be in the middle of anything, on another thread; a run that cannot
        // say its frame just now is reported without one rather than stopping the watch.
        private int? Read()
        {
            try
            {
                return frame();
            }
            catch (Exception)
            {
                return null;
            }
        }
    }
}

/// <summary>What the process had in memory when it passed its bound, and the runs then in flight.</summary>
public sealed record MemoryReport(long Bound, long Used, IReadOnlyList<RunInFlight> Runs)
{
    public static string Size(long bytes) =>
        string.Create(CultureInfo.InvariantCulture, $"{bytes / (double)(1L << 30):0.00} GiB");

    /// <summary>One line for each run in flight, or one for the process when none was.</summary>
    public IEnumerable<string> Lines()
    {
        string grew = $"the process grew past its bound of {Size(Bound)} ({Size(Used)} in memory)";
        if (Runs.Count == 0)
            yield return $"{grew}, with no run in flight";
        foreach (RunInFlight run in Runs)
        {
            string frame = run.Frame is { } at ? $" at frame {at}" : " before its first frame";
            string stuck = run.Still is { } still
                ? string.Create(CultureInfo.InvariantCulture, $", in that one frame for {still.TotalSeconds:0.0} s")
                : "";
            string others = Runs.Count > 1 ? $", with {Runs.Count} runs in flight" : "";
            yield return $"{run.Name} FAILED{frame}: {grew}{stuck}{others}";
        }
    }
}

/// <summary>A run that was going on when the process passed its bound; <paramref name="Still"/> is set when its frame stood still.</summary>
public sealed record RunInFlight(string Name, int? Frame, TimeSpan? Still);
