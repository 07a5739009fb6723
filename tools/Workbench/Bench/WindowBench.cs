using MarvoZindo.Desktop;
using Raylib_cs;

namespace MarvoZindo.Workbench;

/// <summary>Compares a frame in the real window with the same quads drawn bare, in one run.</summary>
internal static class WindowBench
{
    /// <summary>Draws the world as it stands, running <paramref name="step"/> before each of the game's own frames.</summary>
    public static (double Ratio, double BytesPerFrame) Compare(Action step)
    {
        GameWindow.Open("Bare", vsync: false);
        double bare = Measure.MedianMilliseconds(new BareQuads().Draw);
        Raylib.CloseWindow();

        using var window = new GameWindow("Marvo Zindo", vsync: false);
        void Frame()
        {
            Raylib.PollInputEvents();
            step();
            window.Present();
        }
        double ours = Measure.MedianMilliseconds(Frame);
        Console.WriteLine($"       a frame takes {ours:0.00} ms, the bare quads {bare:0.00} ms");
        return (ours / bare, Measure.BytesPerRun(Frame));
    }
}
