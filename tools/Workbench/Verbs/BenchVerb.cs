/*
 * Runs the whole bench, or a single part of it when the hidden option names one. The whole run
 * measures launches first, because their empty-window peak is the yardstick for later memory
 * figures, then spawns the tour, board and engine parts and reads back their figures. Each figure
 * is printed as it arrives and kept for the closing table, which also decides the exit code.
 */
using System.CommandLine;
using MarvoZindo.Desktop;

namespace MarvoZindo.Workbench;

/// <summary>
/// Measures speed and memory against their budgets, each part in a process of its own, so that one part's window and
/// memory do not weigh on the next. It needs a display, and means most in a Release build.
/// </summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var part = new Option<string?>("--part")
        {
            Description = "Runs one part of the bench and prints its figures for the bench to read",
            Hidden = true,
        };
        var frame = new Option<FileInfo?>("--frame")
        {
            Description =
                "With --part board: saves the busiest frame held still, read back from the window, as a PNG there, or where one is there already, tells how many of its pixels differ from it",
            Hidden = true,
        };
        var command = new Command("bench", "Speed and memory against their budgets") { part, frame };
        // A part name means this process is the one being measured; without it, this process is
        // the one that spawns the parts and sums up.
        command.SetAction(line => line.GetValue(part) is { } name ? BenchPart.Run(name, line.GetValue(frame)) : Run());
        return command;
    }

    private static int Run()
    {
        // Without a display nothing can be measured, so the run ends with code 1 before any part
        // starts.
        try
        {
            GameWindow.RequireDisplay();
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine($"bench: {refusal.Message}");
            return 1;
        }

        List<Figure> figures = [];
        void Show(Figure figure)
        {
            Console.WriteLine(figure);
            figures.Add(figure);
        }

        LaunchBench.Result launches = LaunchBench.Run();
        Show(launches.Launch);
        BenchPart.Result tour = BenchPart.Spawn("tour");
        tour.Figures.ForEach(Show);
        // Peaks are in bytes, and shifting 1 by 20 gives the bytes in a MiB. A tour peak of 300
        // MiB against an empty window's 120 gives 2.5, within the limit of 3.
        if (tour.Values.TryGetValue("peak", out double peak))
        {
            Console.WriteLine(
                $"       peak working set: {peak / (1 << 20):0} MiB, the empty window's {launches.EmptyPeak / (1 << 20):0} MiB"
            );
            Show(
                new Figure(
                    "peak memory over a tour of every scene, against an empty window",
                    peak / launches.EmptyPeak,
                    3,
                    "x"
                )
            );
        }
        Show(LaunchBench.WindowProcess(launches.EmptyPeak));
        foreach (string part in (string[])["board", "engine"])
            BenchPart.Spawn(part).Figures.ForEach(Show);
        Show(LaunchBench.Minimised());

        // A figure that could not be taken counts as missed, so a measurement that fails cannot
        // pass for a met budget.
        int missed = figures.Count(figure => !figure.IsMet || figure.Untaken != null);
        Console.WriteLine();
        Console.WriteLine($"{"what", -80} {"figure", 12} {"at most", 10}");
        foreach (Figure figure in figures)
            Console.WriteLine(
                $"{figure.What, -80} {(figure.Untaken != null ? "not taken" : $"{figure.Value:0.##} {figure.Unit}"), 12} {$"{figure.Limit} {figure.Unit}", 10} {(figure.Untaken != null ? "" : figure.IsMet ? "met" : "MISSED")}"
            );
        Console.WriteLine($"bench: {missed} of {figures.Count} figures missed or not taken");
        return missed == 0 ? 0 : 1;
    }
}
