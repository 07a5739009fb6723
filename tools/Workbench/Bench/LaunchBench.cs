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
            new Figure("launch to first frame, against an empty window", Median(game) / Median(empty), 2, "x"),
            Median(peaks)
        );
    }

    /// <summary>The peak of an empty window, for the window process's figure when it is taken alone.</summary>
    public static double EmptyPeak() => StartEmpty().Peak;

    /// <summary>
    /// The game's own process, started as a player starts it on a seeded account, at its heaviest: on the menu, on a
    /// level being played, and at the slot machine, each reached by a game link from a launch of its own.
    /// </summary>
    public static Figure WindowProcess(double emptyPeak)
    {
        const string what =
            "the window process itself, peak over the menu, a busy level and the slot machine, against an empty window";
        string seeded = Directory.CreateTempSubdirectory("marvo-zindo-bench-seed-").FullName;
        try
        {
            using (var phone = new Phone(SeedStage.Social, seeded))
            {
                phone.Resume(seedGiven: false);
                phone.Launch(game => game.LogIn());
            }
            List<string> peaks = [];
            double peak = 0;
            foreach (
                var (name, visit) in (ReadOnlySpan<(string, Action<Game>)>)
                    [
                        ("menu", game => game.WaitForLog("Complete scene:Menu")),
                        ("level", PlayLevel),
                        ("slot machine", game => game.WaitForLog("Complete scene:Spin")),
                    ]
            )
            {
                using Game game = Game.Start(
                    seeded,
                    name == "menu" ? null
                        : name == "level" ? "zindo"
                        : "spin"
                );
                visit(game);
                Thread.Sleep(Sample);
                double heaviest = game.Peak;
                peaks.Add($"{name} {heaviest / (1 << 20):0}");
                peak = Math.Max(peak, heaviest);
            }
            Console.WriteLine(
                $"       the window process's peak working set: {string.Join(", ", peaks)} MiB, the empty window's {emptyPeak / (1 << 20):0} MiB"
            );
            return new Figure(what, peak / emptyPeak, 2.5, "x");
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            return new Figure(what, 0, 2.5, "x") { Untaken = failure.Message };
        }
        finally
        {
            Directory.Delete(seeded, recursive: true);
        }
    }

    /// <summary>
    /// From the level's start, through its notices, to a board played as a player plays it: tapped all over until its
    /// moves run out, and on through the offers of more moves, which the taps take. The level's peak comes in that play,
    /// as its pages are decoded sharper for what it shows larger, or with an offer's pages over the board.
    /// </summary>
    private static void PlayLevel(Game game)
    {
        game.WaitForLog("Complete scene:Zindo");
        Thread.Sleep(2000);
        // The first visit asks about notifications, over the level's start; then its play button, its goals, and the
        // day's bonus, shut by its cross.
        game.Click(0.5f, 0.585f);
        Thread.Sleep(1000);
        game.Click(0.5f, 0.626f);
        Thread.Sleep(4000);
        game.Click(0.5f, 0.6f);
        Thread.Sleep(3500);
        game.Click(0.922f, 0.25f);
        Thread.Sleep(1500);
        for (int tap = 0; tap < 100; tap++)
        {
            game.Click(0.1f + 0.8f * (tap * 7 % 9) / 8, 0.47f + 0.36f * (tap * 5 % 8) / 7);
            Thread.Sleep(600);
        }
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

        /// <summary>Starts the game on a copy of a data folder, or on a new one, and waits for its first frame.</summary>
        public static Game Start(string? seeded = null, string? command = null)
        {
            string data = Directory.CreateTempSubdirectory("marvo-zindo-bench-").FullName;
            if (seeded != null)
                Copy(seeded, data);
            string log = Path.Combine(data, "logs", "game.log");
            long start = Stopwatch.GetTimestamp();
            ProcessStartInfo info = BenchPart.Beside(
                "MarvoZindo.Desktop",
                command == null ? ["--data", data] : ["--data", data, "--link", $"mz://mzlink/?mzlink={command}"]
            );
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
            return new Game(process, data, Stopwatch.GetElapsedTime(start).TotalMilliseconds) { log = log };
        }

        private string log = "";

        /// <summary>The most memory that the game has held so far.</summary>
        public double Peak
        {
            get
            {
                process.Refresh();
                return process.PeakWorkingSet64;
            }
        }

        public void WaitForLog(string text)
        {
            long start = Stopwatch.GetTimestamp();
            while (!Logged(log, text))
            {
                if (process.HasExited || Stopwatch.GetElapsedTime(start) > Patience)
                    throw new TimeoutException($"The game never logged \"{text}\".");
                Thread.Sleep(50);
            }
        }

        /// <summary>Clicks a point of the game's screen, given as shares of its width and height from the top left.</summary>
        public void Click(float across, float down)
        {
            string window = Tool("xdotool", "search", "--onlyvisible", "--pid", $"{Id}").Split('\n')[0];
            if (window == "")
                throw new InvalidOperationException("The game's window was not found.");
            string[] geometry = Tool("xdotool", "getwindowgeometry", "--shell", window).Split('\n');
            int Read(string key) =>
                int.Parse(
                    geometry.First(line => line.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..]
                );
            float width = Read("WIDTH"),
                height = Read("HEIGHT");
            float shown = Math.Min(height, width * Screen.Height / Screen.Width);
            float left = (width - shown * Screen.Width / Screen.Height) / 2,
                top = (height - shown) / 2;
            int x = (int)(left + across * shown * Screen.Width / Screen.Height),
                y = (int)(top + down * shown);
            Tool("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
        }

        private static void Copy(string from, string to)
        {
            foreach (string folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
                Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
            foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
                File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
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

        private static bool HasDrawn(string log) => Logged(log, FirstFrame);

        private static bool Logged(string log, string text)
        {
            try
            {
                using var reader = new StreamReader(
                    new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
                );
                return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
            }
            catch (IOException)
            {
                return false;
            }
        }
    }
}
