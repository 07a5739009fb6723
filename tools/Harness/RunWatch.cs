using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace MarvoZindo.Harness;

/// <summary>
/// Watches the runs of a process from a thread of its own, and hands <see cref="Tripped"/> a report, once, the moment
/// that the process passes its memory bound or a run stands in one frame for longer than the frame bound.
/// </summary>
/// <remarks>
/// Runs share one process, so only the process's memory can be measured, not what each run holds: the memory bound is
/// the process's, and a trip names every run in flight. A run that has spent the last moments in one frame while
/// memory grew is marked so, since a loop without bound keeps its frame from ending while the others go on. A loop
/// that allocates nothing never grows the process, but it keeps its frame from ending all the same: the frame bound
/// names that run alone, with the stack of its game thread as the loop left it.
/// </remarks>
public sealed class RunWatch : IDisposable
{
    /// <summary>How long a run's frame must stand still for the run to be named as stuck in it.</summary>
    public static readonly TimeSpan Stuck = TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// The frame bound unless one is given. The monkey's longest frames are its first ones, which build a scene on
    /// code compiled afresh for each run: fifteen runs at once on every stage, plain and with garbled replies, on a
    /// machine busy with other work, stood in one for up to 7 s; six runs at once, for under 1 s.
    /// </summary>
    public static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(20);

    /// <summary>The most that one look counts past its pause, however long the watch was held from looking.</summary>
    private static readonly TimeSpan Unseen = TimeSpan.FromSeconds(0.25);

    private readonly ConcurrentDictionary<Flight, byte> flights = new();
    private readonly Func<long> measure;
    private readonly TimeSpan every;
    private readonly Thread thread;
    private volatile bool stopped;
    private RunInFlight? longest;

    /// <param name="memoryBound">The most bytes that the process may have in memory.</param>
    /// <param name="frameBound">The longest that a run may stand in one frame, its first included.</param>
    /// <param name="tripped">Called on the watching thread, once, when either bound is passed.</param>
    /// <param name="measure">The bytes that the process has in memory; its working set unless given.</param>
    /// <param name="every">How often to look: often enough that a loop allocating gigabytes a second is caught near the bound.</param>
    public RunWatch(
        long memoryBound,
        TimeSpan frameBound,
        Action<WatchReport> tripped,
        Func<long>? measure = null,
        TimeSpan? every = null
    )
    {
        MemoryBound = memoryBound;
        FrameBound = frameBound;
        Tripped = tripped;
        this.measure = measure ?? (() => Environment.WorkingSet);
        this.every = every ?? TimeSpan.FromMilliseconds(10);
        thread = new Thread(Watch) { IsBackground = true, Name = "run watch" };
        thread.Start();
    }

    public long MemoryBound { get; }
    public TimeSpan FrameBound { get; }
    public Action<WatchReport> Tripped { get; }

    /// <summary>
    /// The longest that any run has stood in one frame so far, with the run and the frame; read once the watch is
    /// disposed, it holds for every run that it watched.
    /// </summary>
    public RunInFlight? Longest => longest;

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
    /// <param name="thread">The thread that plays the run's frames, or null while there is none yet.</param>
    public IDisposable Enter(string name, Func<int?> frame, Func<Thread?>? thread = null)
    {
        var flight = new Flight(this, name, frame, thread);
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
        long last = Stopwatch.GetTimestamp();
        while (!stopped)
        {
            long now = Stopwatch.GetTimestamp();
            // A frame stands only for as long as the watch was awake to see it: when the whole process or machine was
            // held still, or this thread got no turn, the games got none either, and that time is nobody's fault.
            TimeSpan seen = Min(Stopwatch.GetElapsedTime(last, now), every + Unseen);
            last = now;
            Flight? stalled = null;
            foreach (Flight flight in flights.Keys)
            {
                flight.Look(seen);
                if (flight.Still > (longest?.Still ?? TimeSpan.Zero))
                    longest = flight.Report(always: true);
                if (flight.Still > FrameBound && (stalled == null || flight.Still > stalled.Still))
                    stalled = flight;
            }
            long used = measure();
            if (used > MemoryBound)
            {
                stopped = true;
                Tripped(new MemoryReport(MemoryBound, used, InFlight()));
                return;
            }
            if (stalled != null)
            {
                stopped = true;
                Tripped(StallOf(stalled));
                return;
            }
            Thread.Sleep(every);
        }
    }

    private static TimeSpan Min(TimeSpan one, TimeSpan other) => one < other ? one : other;

    private RunInFlight[] InFlight(Flight? except = null) =>
        [
            .. flights
                .Keys.Where(flight => flight != except)
                .OrderBy(flight => flight.Entered)
                .Select(flight => flight.Report()),
        ];

    private StallReport StallOf(Flight stalled)
    {
        RunInFlight run = stalled.Report(always: true);
        RunInFlight[] others = InFlight(except: stalled);
        if (stalled.Thread() is not { } game)
            return new StallReport(FrameBound, run, [], "its game thread is not known", others);
        try
        {
            return new StallReport(FrameBound, run, Stacks.Of(game.ManagedThreadId), null, others);
        }
        catch (Exception error)
        {
            return new StallReport(
                FrameBound,
                run,
                [],
                $"its game thread's stack could not be read: {error.Message}",
                others
            );
        }
    }

    private sealed class Flight(RunWatch watch, string name, Func<int?> frame, Func<Thread?>? thread) : IDisposable
    {
        private int? seen;

        public long Entered { get; } = Stopwatch.GetTimestamp();

        /// <summary>How long the watch has seen the run stand in its frame.</summary>
        public TimeSpan Still { get; private set; }

        /// <param name="since">How long the watch has seen pass since it last looked.</param>
        public void Look(TimeSpan since)
        {
            int? current = Read(frame);
            if (current != seen)
                (seen, Still) = (current, TimeSpan.Zero);
            else
                Still += since;
        }

        public RunInFlight Report(bool always = false) => new(name, seen, always || Still >= Stuck ? Still : null);

        public Thread? Thread() => Read(thread ?? (() => null));

        public void Dispose() => watch.flights.TryRemove(this, out _);

        // The frame is read from a game that may be in the middle of anything, on another thread; a run that cannot
        // say its frame just now is reported without one rather than stopping the watch.
        private static T? Read<T>(Func<T?> read)
        {
            try
            {
                return read();
            }
            catch (Exception)
            {
                return default;
            }
        }
    }
}

/// <summary>What tripped a <see cref="RunWatch"/>, and the runs then in flight.</summary>
public abstract record WatchReport(IReadOnlyList<RunInFlight> Runs)
{
    /// <summary>The lines to print: one at least for each run that the stop cuts off.</summary>
    public abstract IEnumerable<string> Lines();

    protected static string At(int? frame) => frame is { } at ? $" at frame {at}" : " before its first frame";

    protected static string Seconds(TimeSpan time) =>
        string.Create(CultureInfo.InvariantCulture, $"{time.TotalSeconds:0.0} s");
}

/// <summary>What the process had in memory when it passed its bound; every run in flight is failed by it.</summary>
public sealed record MemoryReport(long Bound, long Used, IReadOnlyList<RunInFlight> Runs) : WatchReport(Runs)
{
    public static string Size(long bytes) =>
        string.Create(CultureInfo.InvariantCulture, $"{bytes / (double)(1L << 30):0.00} GiB");

    /// <summary>One line for each run in flight, or one for the process when none was.</summary>
    public override IEnumerable<string> Lines()
    {
        string grew = $"the process grew past its bound of {Size(Bound)} ({Size(Used)} in memory)";
        if (Runs.Count == 0)
            yield return $"{grew}, with no run in flight";
        foreach (RunInFlight run in Runs)
        {
            string stuck = run.Still is { } still ? $", in that one frame for {Seconds(still)}" : "";
            string others = Runs.Count > 1 ? $", with {Runs.Count} runs in flight" : "";
            yield return $"{run.Name} FAILED{At(run.Frame)}: {grew}{stuck}{others}";
        }
    }
}

/// <summary>
/// A run that stood in one frame past the bound, with the stack of its game thread innermost first, or why that could
/// not be read; <see cref="WatchReport.Runs"/> are the others then in flight, which the stop cuts off.
/// </summary>
public sealed record StallReport(
    TimeSpan Bound,
    RunInFlight Stalled,
    IReadOnlyList<string> Stack,
    string? StackUnread,
    IReadOnlyList<RunInFlight> Runs
) : WatchReport(Runs)
{
    /// <summary>A line for the stalled run, one for each frame of its stack, and one for each run cut off beside it.</summary>
    public override IEnumerable<string> Lines()
    {
        string stack = StackUnread ?? "its game thread's stack:";
        yield return $"{Stalled.Name} FAILED{At(Stalled.Frame)}: stood in that one frame for "
            + $"{Seconds(Stalled.Still ?? Bound)}, past the bound of {Seconds(Bound)}; {stack}";
        foreach (string frame in Stack)
            yield return $"  {frame}";
        foreach (RunInFlight run in Runs)
        {
            string stuck = run.Still is { } still ? $", in that one frame for {Seconds(still)}" : "";
            yield return $"{run.Name} cut off{At(run.Frame)}{stuck}: the process stops for {Stalled.Name}";
        }
    }
}

/// <summary>A run that was going on when the watch tripped; <paramref name="Still"/> is set when its frame stood still.</summary>
public sealed record RunInFlight(string Name, int? Frame, TimeSpan? Still);
