using MarvoZindo.Desktop;
using Raylib_cs;

namespace MarvoZindo.Workbench;

/// <summary>Compares a frame in the real window with the same quads drawn bare, in one run.</summary>
internal static class WindowBench
{
    /// <summary>
    /// How many times the bare quads and the game's frame are measured in turn. The figure is the middle one of their
    /// ratios, so that a change in the machine's load during one round weighs on one ratio only.
    /// </summary>
    private const int Rounds = 3;

    /// <summary>
    /// Draws the world as it stands, running <paramref name="step"/> before each of the game's own frames, and hands
    /// the window to <paramref name="after"/> once all is measured.
    /// </summary>
    public static (double Ratio, double BytesPerFrame, int Quads) Compare(Action step, Action<GameWindow>? after = null)
    {
        // One window for both: the window library cannot be trusted to open a second one after closing the first,
        // since its calls into the graphics driver may then point at a library that has been unloaded.
        using var window = new GameWindow("Marvo Zindo", vsync: false);

        // The bare quads go first, before the renderer has changed any of the drawing state that they rely on; in
        // later rounds that state is set back, and the quads must come out as they did in the first. The window's very
        // first frame is not read back, since it does not show whole.
        var quads = new BareQuads();
        quads.Draw();
        byte[] clean = quads.DrawReadBack();

        void Frame()
        {
            Raylib.PollInputEvents();
            step();
            window.Present();
        }
        List<double> ratios = [];
        for (int round = 1; round <= Rounds; round++)
        {
            if (round > 1)
            {
                BareQuads.RestoreState();
                if (!quads.DrawReadBack().AsSpan().SequenceEqual(clean))
                    throw new InvalidOperationException(
                        "The bare quads no longer draw as they did before the game's frames: the drawing state was not set back."
                    );
            }
            double bare = Measure.MedianMilliseconds(quads.Draw);
            window.ForgetDrawingState();
            double ours = Measure.MedianMilliseconds(Frame);
            Console.WriteLine(
                $"       round {round}: a frame takes {ours:0.00} ms, its {quads.Count} quads bare {bare:0.00} ms"
            );
            ratios.Add(ours / bare);
        }
        double ratio = ratios.Order().ElementAt(Rounds / 2);
        Console.WriteLine($"       the middle of the {Rounds} rounds' ratios: {ratio:0.000}");
        double bytes = Measure.BytesPerRun(Frame);
        after?.Invoke(window);
        return (ratio, bytes, quads.Count);
    }
}
