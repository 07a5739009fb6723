/*
 * Makes the test process really grow and checks that MemoryWatch reports it soon after the bound
 * is passed, naming the run whose frame stands still. Runs enter the watch with a name and a frame
 * counter; the watch calls back with a report, which the test waits for through an event before
 * reading it.
 */
namespace MarvoZindo.Tests.Harness;

// Runs alone: other tests growing meanwhile would trip the watch on their own memory.
[CollectionDefinition(nameof(MemoryWatchTests), DisableParallelization = true)]
[Collection(nameof(MemoryWatchTests))]
public sealed class MemoryWatchTests
{
    private const int Chunk = 16 << 20;
    private const long Headroom = 256 << 20;

    [Fact]
    public void A_process_that_grows_past_its_bound_is_stopped_near_it_naming_the_run_stuck_in_one_frame()
    {
        GC.Collect();
        // The bound is set from the present working set, so memory already in use does not count
        // towards the headroom.
        long bound = Environment.WorkingSet + Headroom;
        MemoryReport? caught = null;
        using var tripped = new ManualResetEventSlim();
        using var watch = new MemoryWatch(
            bound,
            report =>
            {
                caught = report;
                tripped.Set();
            }
        );
        using var calm = watch.Enter("Map, seed 3", () => 120);
        // A frame that stands still must not trip this watch while memory stays level.
        Thread.Sleep(MemoryWatch.Stuck * 2);
        Assert.False(tripped.IsSet, "the watch tripped before anything grew");

        // A loop without bound, in the middle of one frame, beside a run that goes on.
        using var grower = watch.Enter("Social, seed 7", () => 4000);
        int other = 0;
        using var going = watch.Enter("Cave, seed 9", () => other);
        Thread.Sleep(MemoryWatch.Stuck);
        var held = new List<byte[]>();
        // Gives up at eight times the headroom, 2 GiB, if the watch does not trip.
        while (!tripped.IsSet && held.Count * (long)Chunk < Headroom * 8)
        {
            byte[] chunk = new byte[Chunk];
            // Writing to each 4 KiB page makes it resident, as untouched pages may not count in
            // the working set.
            for (int page = 0; page < chunk.Length; page += 4096)
                chunk[page] = 1;
            held.Add(chunk);
            other++;
            Thread.Sleep(20);
        }
        Assert.True(tripped.Wait(TimeSpan.FromSeconds(5)), "the watch did not trip");
        MemoryReport report = caught!;
        GC.KeepAlive(held);

        // Allows an overshoot of four chunks, 64 MiB.
        Assert.InRange(report.Used, bound, bound + 4L * Chunk);
        Assert.Equal(["Map, seed 3", "Social, seed 7", "Cave, seed 9"], report.Runs.Select(run => run.Name));
        Assert.NotNull(report.Runs[1].Still);
        Assert.Null(report.Runs[2].Still);
        string[] lines = [.. report.Lines()];
        Assert.StartsWith("Social, seed 7 FAILED at frame 4000: the process grew past its bound of", lines[1]);
        Assert.Contains("in that one frame for", lines[1]);
        Assert.EndsWith("with 3 runs in flight", lines[2]);
    }
}
