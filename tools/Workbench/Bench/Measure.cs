using System.Diagnostics;

namespace MarvoZindo.Workbench;

/// <summary>Times and weighs a piece of work once it has warmed up.</summary>
internal static class Measure
{
    public static double MedianMilliseconds(Action work, int runs = 200)
    {
        WarmUp(work, runs);
        double[] times = [.. Enumerable.Range(0, runs).Select(_ => Milliseconds(work)).Order()];
        return times[runs / 2];
    }

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double BytesPerRun(Action work, int runs = 200)
    {
        WarmUp(work, runs);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++)
            work();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / runs;
    }

    // The runtime optimises hot code in the background, which takes a moment as well as a number of calls.
    private static void WarmUp(Action work, int runs)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < runs || Stopwatch.GetElapsedTime(start).TotalSeconds < 1; i++)
            work();
    }
}
