using MarvoZindo.Desktop;
using Raylib_cs;

namespace MarvoZindo.Workbench;

/// <summary>Compares a frame in the real window with the same quads drawn bare, in one run.</summary>
internal static class WindowBench
{
    /// <summary>
    /// Draws the world as it stands, running <paramref name="step"/> before each of the game's own frames, and hands
    /// the window to <paramref name="after"/> once all is measured.
    /// </summary>
    public static (double Ratio, double BytesPerFrame, int Quads) Compare(Action step, Action<GameWindow>? after = null)
    {
        // One window for both: the window library cannot be trusted to open a second one after closing the first,
        // since its calls into the graphics driver may then point at a library that has been unloaded.
        using var window = new GameWindow("Marvo Zindo", vsync: false);

        // The bare quads go first, before the renderer has changed any of the drawing state that they rely on.
        var quads = new BareQuads();
        double bare = Measure.MedianMilliseconds(quads.Draw);

        void Frame()
        {
            Raylib.PollInputEvents();
            step();
            window.Present();
        }
        double ours = Measure.MedianMilliseconds(Frame);
        Console.WriteLine($"       a frame takes {ours:0.00} ms, its {quads.Count} quads bare {bare:0.00} ms");
        double bytes = Measure.BytesPerRun(Frame);
        after?.Invoke(window);
        return (ours / bare, bytes, quads.Count);
    }
}
