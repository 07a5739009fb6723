using System.Diagnostics;
using Raylib_cs;

namespace MarvoZindo.Desktop;

/// <summary>Steps and draws the game at its target rate. A minimised window pauses it.</summary>
internal sealed class FrameLoop(GameWindow window)
{
    private const int PausedPollMilliseconds = 100;

    /// <summary>A frame this close to the target counts as exactly on it, which keeps motion even.</summary>
    private const double Jitter = 0.002;

    /// <summary>
    /// How often the C heap's freed pages go back to the system, and how much of a frame must be left to do it in: it
    /// takes about a third of a millisecond, and a millisecond at most.
    /// </summary>
    private const double HeapReturnedEvery = 1;

    private const double HeapReturnNeeds = 0.003;

    /// <summary>
    /// How long frames that leave no such time go on before the pages go back all the same: on a machine busy with
    /// more than the game, or through an effect that takes every frame's time, what they free would otherwise pile up
    /// for as long as they last. It counts from whenever the pages last went back, also from a frame that let pages go,
    /// so that such a frame, late already, does not pay for a second handing back right after its own.
    /// </summary>
    private const double HeapReturnedAtLeastEvery = 2;

    private readonly Stopwatch watch = Stopwatch.StartNew();

    private double Now => watch.Elapsed.TotalSeconds;

    private double heapReturnedAt;

    public void Run()
    {
        double previous = Now;
        double due = previous;
        while (!Runtime.HasQuit)
        {
            Raylib.PollInputEvents();
            if (Raylib.WindowShouldClose())
                Runtime.TryQuit();

            bool minimised = Raylib.IsWindowMinimized();
            Runtime.SetPaused(minimised && !Runtime.RunInBackground);
            if (Runtime.IsPaused)
            {
                WindowInput.Idle();
                Thread.Sleep(PausedPollMilliseconds);
                previous = Now;
                continue;
            }

            double period = 1.0 / Math.Max(Runtime.TargetFrameRate, 1);
            double elapsed = Now - previous;
            previous += elapsed;
            WindowInput.Feed();
            Runtime.Step((float)(Math.Abs(elapsed - period) < Jitter ? period : elapsed));
            if (!minimised && !Runtime.HasQuit)
                window.Present();

            due = Math.Max(due + period, Now - period);
            // What the driver and the renderer allocate and free while a scene plays, an effect's first frames the
            // most, is left scattered through the C heap, which trims itself only from its top; handed back in the
            // spare time of a frame, it does not go on weighing once the moment has passed. Frames that leave no
            // spare time for long hand it back all the same: a frame that is late already is then later by about a
            // third of a millisecond, a millisecond at most, once every two seconds, too little to see beside its
            // own lateness.
            if (
                (due - Now > HeapReturnNeeds && Now - heapReturnedAt >= HeapReturnedEvery)
                || NativeHeap.SinceGivenBack.TotalSeconds >= HeapReturnedAtLeastEvery
            )
            {
                heapReturnedAt = Now;
                NativeHeap.GiveBackFreePages();
            }
            if (due - Now is > 0 and var spare)
                Thread.Sleep(TimeSpan.FromSeconds(spare));
        }
    }
}
