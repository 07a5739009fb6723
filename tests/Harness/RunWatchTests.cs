/*
 * Checks the two bounds of RunWatch, one on the memory of the process and one on how long a run
 * may stand in one frame. Runs enter with a name, a frame counter and sometimes their thread; when
 * a bound is passed the watch calls back with a MemoryReport or a StallReport. Callbacks store the
 * report and then set an event, and the tests read it after that event. Two further tests make
 * sure that short frames, runs that have left and time in which the watch itself was held do not
 * trip it.
 */
namespace MarvoZindo.Tests.Harness;

// Runs alone: other tests growing meanwhile would trip the watch on their own memory.
[CollectionDefinition(nameof(RunWatchTests), DisableParallelization = true)]
[Collection(nameof(RunWatchTests))]
public sealed class RunWatchTests
{
    private const int Chunk = 16 << 20;
    private const long Headroom = 256 << 20;

    [Fact]
    public void A_process_that_grows_past_its_bound_is_stopped_near_it_naming_the_run_stuck_in_one_frame()
    {
        GC.Collect();
        long bound = Environment.WorkingSet + Headroom;
        MemoryReport? caught = null;
        using var tripped = new ManualResetEventSlim();
        using var watch = new RunWatch(
            bound,
            RunWatch.LongestFrame,
            report =>
            {
                // The cast doubles as a check: a stall report here would mean that the wrong bound
                // had tripped.
                caught = (MemoryReport)report;
                tripped.Set();
            }
        );
        using var calm = watch.Enter("Map, seed 3", () => 120);
        Thread.Sleep(RunWatch.Stuck * 2);
        Assert.False(tripped.IsSet, "the watch tripped before anything grew");

        // A loop without bound, in the middle of one frame, beside a run that goes on.
        using var grower = watch.Enter("Social, seed 7", () => 4000);
        int other = 0;
        using var going = watch.Enter("Cave, seed 9", () => other);
        // Long enough for the second run's frame to count as stuck before memory grows. The third
        // run moves on with each chunk, so its Still stays null.
        Thread.Sleep(RunWatch.Stuck);
        var held = new List<byte[]>();
        while (!tripped.IsSet && held.Count * (long)Chunk < Headroom * 8)
        {
            byte[] chunk = new byte[Chunk];
            // Untouched pages may not count in the working set, so one byte is written in each.
            for (int page = 0; page < chunk.Length; page += 4096)
                chunk[page] = 1;
            held.Add(chunk);
            other++;
            Thread.Sleep(20);
        }
        Assert.True(tripped.Wait(TimeSpan.FromSeconds(5)), "the watch did not trip");
        MemoryReport report = caught!;
        GC.KeepAlive(held);

        Assert.InRange(report.Used, bound, bound + 4L * Chunk);
        Assert.Equal(["Map, seed 3", "Social, seed 7", "Cave, seed 9"], report.Runs.Select(run => run.Name));
        Assert.NotNull(report.Runs[1].Still);
        Assert.Null(report.Runs[2].Still);
        string[] lines = [.. report.Lines()];
        Assert.StartsWith("Social, seed 7 FAILED at frame 4000: the process grew past its bound of", lines[1]);
        Assert.Contains("in that one frame for", lines[1]);
        Assert.EndsWith("with 3 runs in flight", lines[2]);
    }

    /// <summary>
    /// Volatile, so that the spinning thread sees the change and leaves its loop; a plain field
    /// could be read once and kept.
    /// </summary>
    private static volatile bool spinning;
    /// <summary>
    /// Written by the spinning thread as it ends, and read after Join, which makes the value
    /// visible here.
    /// </summary>
    private static long allocated;

    [Fact]
    public void A_run_that_spins_in_one_frame_without_allocating_is_stopped_past_the_frame_bound_with_its_stack()
    {
        StallReport? caught = null;
        using var tripped = new ManualResetEventSlim();
        // The memory bound is out of reach, so a report can come from the frame bound of 1 s
        // alone.
        using var watch = new RunWatch(
            long.MaxValue,
            TimeSpan.FromSeconds(1),
            report =>
            {
                caught = (StallReport)report;
                tripped.Set();
            }
        );
        int other = 0;
        using var going = watch.Enter("Cave, seed 9", () => other);
        spinning = true;
        var spinner = new Thread(SpinsWithoutAllocating) { IsBackground = true };
        try
        {
            spinner.Start();
            // The last argument hands over the thread whose stack is wanted, as the run is entered
            // from this thread and not from the one that spins.
            using var stalled = watch.Enter("Social, seed 7", () => 4000, () => spinner);
            // The stack takes a dump of the process, which a loaded machine can make slow.
            for (int waited = 0; !tripped.IsSet && waited < 1200; waited++)
            {
                // Keeps the other run's frame moving every 100 ms, so that one run alone stalls.
                // The wait ends after 1200 rounds, about two minutes.
                other++;
                Thread.Sleep(100);
            }
            Assert.True(tripped.IsSet, "the watch did not trip");
        }
        finally
        {
            // Also reached when the check above fails; otherwise the thread would go on using a
            // core through the tests that follow.
            spinning = false;
            spinner.Join();
        }
        Assert.Equal(0, allocated);
        // The dump that the stack was read from is not left behind.
        Assert.Empty(Directory.GetFiles(Path.GetTempPath(), $"marvozindo-stack-{Environment.ProcessId}-*"));

        StallReport report = caught!;
        Assert.Equal(("Social, seed 7", 4000), (report.Stalled.Name, report.Stalled.Frame));
        // The lower end is the bound itself. The upper end leaves room for the watch to notice,
        // but not for a frame time that includes the slow dump.
        Assert.InRange(report.Stalled.Still!.Value, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(10));
        Assert.Null(report.StackUnread);
        // The spinning thread's own stack, innermost first; this thread, waiting on the watch, is nowhere in it.
        Assert.Contains(nameof(SpinsWithoutAllocating), report.Stack[0]);
        Assert.DoesNotContain(report.Stack, line => line.Contains(nameof(ManualResetEventSlim)));
        // Runs lists the others here, without the stalled one, unlike the memory report, which
        // names all three.
        Assert.Equal(["Cave, seed 9"], report.Runs.Select(run => run.Name));
        string[] lines = [.. report.Lines()];
        Assert.StartsWith("Social, seed 7 FAILED at frame 4000: stood in that one frame for", lines[0]);
        Assert.EndsWith(", past the bound of 1.0 s; its game thread's stack:", lines[0]);
        Assert.Equal($"  at {typeof(RunWatchTests).FullName}.{nameof(SpinsWithoutAllocating)}()", lines[1]);
        Assert.StartsWith("Cave, seed 9 cut off at frame ", lines[^1]);
        Assert.EndsWith(": the process stops for Social, seed 7", lines[^1]);
    }

    [Fact]
    public void Runs_whose_frames_are_all_short_do_not_trip_the_frame_bound_and_the_longest_frame_is_kept()
    {
        using var tripped = new ManualResetEventSlim();
        // Not in a using declaration, since it has to be disposed before its longest frame is
        // read.
        var watch = new RunWatch(long.MaxValue, TimeSpan.FromSeconds(2), _ => tripped.Set());
        int frame = 0;
        using (watch.Enter("Map, seed 3", () => frame, () => Thread.CurrentThread))
        {
            // Fourteen frames of 100 ms and one of 800 ms make 2.2 s. That is past the bound of 2
            // s, so a watch that added frames together would trip.
            for (; frame < 15; frame++)
                Thread.Sleep(frame == 7 ? 800 : 100);
        }
        // A run that has left is no longer watched, however long its last frame stands.
        Thread.Sleep(2500);
        watch.Dispose();

        Assert.False(tripped.IsSet, "the watch tripped on frames within its bound");
        RunInFlight longest = watch.Longest!;
        Assert.Equal(("Map, seed 3", 7), (longest.Name, longest.Frame));
        // The lower end is a little under the 800 ms slept, as the watch samples the counter and
        // can see a frame later than it began.
        Assert.InRange(longest.Still!.Value, TimeSpan.FromSeconds(0.75), TimeSpan.FromSeconds(2));
    }

    [Fact]
    public void Time_that_the_watch_is_held_from_looking_does_not_count_against_a_runs_frame()
    {
        using var tripped = new ManualResetEventSlim();
        using var hold = new ManualResetEventSlim();
        using var held = new ManualResetEventSlim();
        // The watch measures on its own thread: held there, it stands for a process or machine held still.
        var watch = new RunWatch(
            long.MaxValue,
            TimeSpan.FromSeconds(2),
            _ => tripped.Set(),
            measure: () =>
            {
                // Holds the watch's thread once for 2.5 s, longer than the frame bound. Setting
                // held tells the test that the pause has begun, and the reset lets later
                // measurements pass straight through.
                if (hold.IsSet)
                {
                    held.Set();
                    Thread.Sleep(2500);
                    hold.Reset();
                }
                // Reports no memory in use, so the memory bound cannot trip.
                return 0;
            }
        );
        int frame = 5;
        using (watch.Enter("Island, seed 8", () => frame))
        {
            // Set after the run has entered, so the pause falls within its frame 5.
            hold.Set();
            Assert.True(held.Wait(TimeSpan.FromSeconds(10)));
            // Frame 5 really stands for more than the bound of 2 s, but the watch was held for 2.5
            // s of it and may count just the rest.
            Thread.Sleep(2800);
            frame++;
            // Gives the watch time to see the new frame before the run leaves.
            Thread.Sleep(200);
        }
        watch.Dispose();

        Assert.False(tripped.IsSet, "the watch counted the time that it was held against the run");
        Assert.Equal(5, watch.Longest!.Frame);
        Assert.True(
            watch.Longest.Still < TimeSpan.FromSeconds(1.5),
            $"the frame was counted as standing {watch.Longest.Still}"
        );
    }

    // Counts without end and without allocating, as a game loop gone wrong would.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void SpinsWithoutAllocating()
    {
        // Not being inlined, this method keeps its own entry on the stack, which the test looks
        // for by name.
        long before = GC.GetAllocatedBytesForCurrentThread();
        long turns = 0;
        while (spinning)
            turns++;
        // Using turns in the result keeps the count from being dropped as unused; counting up from
        // zero, it adds 0.
        allocated = GC.GetAllocatedBytesForCurrentThread() - before + (turns < 0 ? 1 : 0);
    }
}
