using System.Diagnostics;

namespace MarvoZindo.Workbench;

/// <summary>The real game started as a player starts it, against an empty window started the same way.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;
    private const string FirstFrame = "First frame drawn";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan Sample = TimeSpan.FromSeconds(5);

    internal sealed record Result(Figure Launch, double EmptyPeak);

    /// <summary>Starts each in turn, a few times, and compares the medians.</summary>
    public static Result Run()
    {
        List<double> empty = [],
            game = [],
            peaks = [];
        for (int run = 0; run < Launches; run++)
        {
            var (milliseconds, peak) = StartEmpty();
            empty.Add(milliseconds);
            peaks.Add(peak);
            using Game started = Game.Start();
            game.Add(started.LaunchMilliseconds);
        }
        Console.WriteLine(
            $"       launch to first frame: the game {Spread(game)} ms, an empty window {Spread(empty)} ms, over {Launches} runs each"
        );
        return new Result(
            new Figure("launch to first frame, against an empty window", Median(game) / Median(empty), 3, "x"),
            Median(peaks)
        );
    }

    /// <summary>Minimises the game once it has settled, and weighs what it spends on the processor while out of sight.</summary>
    public static Figure Minimised()
    {
        const string what = "processor while minimised, in percent of one core";
        using Game game = Game.Start();
        Thread.Sleep(Sample);
        double shown = game.ProcessorShare(Sample);
        string window = Tool("xdotool", "search", "--onlyvisible", "--pid", $"{game.Id}").Split('\n')[0];
        if (window == "")
            return new Figure(what, 0, 1, "%") { Untaken = "the game's window was not found" };
        Tool("xdotool", "windowminimize", window);
        Thread.Sleep(1000);
        if (Tool("xdotool", "search", "--onlyvisible", "--pid", $"{game.Id}") != "")
            return new Figure(what, 0, 1, "%")
            {
                Untaken = "the window did not minimise: the display has no window manager",
            };
        double hidden = game.ProcessorShare(Sample);
        Console.WriteLine(
            $"       the game on the terms popup takes {shown:0.#} % of a core shown, {hidden:0.##} % minimised"
        );
        return new Figure(what, hidden, 1, "%");
    }

    /// <summary>Opens the game's own window with nothing drawn in it, in a process of its own.</summary>
    private static (double Milliseconds, double Peak) StartEmpty()
    {
        long start = Stopwatch.GetTimestamp();
        using Process process = BenchPart.Start("empty");
        var result = new BenchPart.Result();
        double milliseconds = double.NaN;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line == EmptyWindow.Ready)
                milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            else
                result.Hear(line, echo: true);
        }
        process.WaitForExit();
        if (double.IsNaN(milliseconds) || !result.Values.TryGetValue("peak", out double peak))
            throw new InvalidOperationException("The empty window did not open.");
        return (milliseconds, peak);
    }

    private static string Tool(string name, params string[] arguments)
    {
        using Process process = BenchPart.Start(new ProcessStartInfo(name, arguments));
        string output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return output;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static string Spread(List<double> values) =>
        $"{Median(values):0} (from {values.Min():0} to {values.Max():0})";

    /// <summary>The game, started with a data folder of its own, which goes with it.</summary>
    private sealed class Game : IDisposable
    {
        private readonly Process process;
        private readonly string data;

        private Game(Process process, string data, double launch)
        {
            (this.process, this.data, LaunchMilliseconds) = (process, data, launch);
        }

        public int Id => process.Id;
        public double LaunchMilliseconds { get; }

        public static Game Start()
        {
            string data = Directory.CreateTempSubdirectory("marvo-zindo-bench-").FullName;
            string log = Path.Combine(data, "logs", "game.log");
            long start = Stopwatch.GetTimestamp();
            ProcessStartInfo info = BenchPart.Beside("MarvoZindo.Desktop", ["--data", data]);
            info.RedirectStandardError = true;
            Process process = BenchPart.Start(info);
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            while (!HasDrawn(log))
            {
                if (process.HasExited || Stopwatch.GetElapsedTime(start) > Patience)
                {
                    process.Dispose();
                    throw new InvalidOperationException("The game did not draw its first frame.");
                }
                Thread.Sleep(2);
            }
            return new Game(process, data, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        /// <summary>The processor time that the game takes over a while, against the wall clock.</summary>
        public double ProcessorShare(TimeSpan over)
        {
            process.Refresh();
            TimeSpan before = process.TotalProcessorTime;
            Thread.Sleep(over);
            process.Refresh();
            return (process.TotalProcessorTime - before) / over * 100;
        }

        public void Dispose()
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
            Directory.Delete(data, recursive: true);
        }

        private static bool HasDrawn(string log)
        {
            try
            {
                using var reader = new StreamReader(
                    new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
                );
                return reader.ReadToEnd().Contains(FirstFrame, StringComparison.Ordinal);
            }
            catch (IOException)
            {
                return false;
            }
        }
    }
}
