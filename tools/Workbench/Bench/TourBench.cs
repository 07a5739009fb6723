using System.Diagnostics;
using MarvoZindo.Desktop;
using Raylib_cs;

namespace MarvoZindo.Workbench;

/// <summary>
/// The game in the window, through every scene: its idle frames, what scene changes keep, and its peak memory. The
/// splash and the loading scene show at launch; the empty scene is only passed through.
/// </summary>
internal static class TourBench
{
    private const int SceneChanges = 100;
    private const int IdleFrames = 120;
    private const double MaxIdleBytes = 256;

    /// <summary>
    /// What a scene shows only as it opens, its curtain among it, is let go once nothing has drawn from it for a few
    /// seconds; the working set is weighed after as long in the scene at both ends of the scene changes, so that both
    /// weigh the same things.
    /// </summary>
    private const float SettleSeconds = 6;

    private static readonly Scene[] Tour =
    [
        Scene.Menu,
        Scene.Carte,
        Scene.Spin,
        Scene.Roues,
        Scene.Collections,
        Scene.Caverne,
        Scene.Zindo,
    ];

    private static readonly (string Name, Scene Scene)[] Idle =
    [
        ("menu", Scene.Menu),
        ("board", Scene.Zindo),
        ("slot machine", Scene.Spin),
        ("map", Scene.Carte),
    ];

    public static void Run()
    {
        NativeHeap.ReturnFreedMemory();
        using var phone = new Phone(SeedStage.Social);
        phone.Launch(game =>
        {
            using var window = new GameWindow("Marvo Zindo", vsync: false);
            game.FrameDone += () =>
            {
                Raylib.PollInputEvents();
                window.Present();
            };
            game.LogIn();
            foreach (Scene scene in Tour)
                Visit(game, scene);
            using var self = Process.GetCurrentProcess();

            foreach (var (name, scene) in Idle)
            {
                Visit(game, scene);
                game.Wait(3);
                double bytes = Measure.BytesPerRun(() => game.Frames(), IdleFrames);
                BenchPart.Report(new Figure($"allocation in an idle frame: {name}", bytes, MaxIdleBytes, "bytes"));
            }

            // The harness's memory is not the game's: while the scene changes are weighed, it keeps only the lines
            // that a stuck wait would show, where it otherwise keeps every line for the tests to read.
            game.LinesKept = Driver.LinesShownWhenStuck;
            game.Wait(SettleSeconds);
            var (workingSet, managed) = Weigh(self);
            long start = Stopwatch.GetTimestamp();
            List<string> trend = [];
            for (int change = 0; change < SceneChanges; change++)
            {
                Visit(game, Tour[change % Tour.Length]);
                if ((change + 1) % (SceneChanges / 4) == 0)
                    trend.Add(Mib(Weigh(self).Managed));
            }
            game.Wait(SettleSeconds);
            var (workingSetAfter, managedAfter) = Weigh(self);
            Console.WriteLine(
                $"       managed heap every {SceneChanges / 4} scene changes: {string.Join(", ", trend)} MiB, the harness keeping only the log's last {game.LinesKept} lines"
            );
            Console.WriteLine(
                $"       {SceneChanges} scene changes in {Stopwatch.GetElapsedTime(start).TotalSeconds:0} s: working set {Mib(workingSet)} to {Mib(workingSetAfter)} MiB, managed heap {Mib(managed)} to {Mib(managedAfter)} MiB"
            );
            BenchPart.Report(
                new Figure(
                    $"memory growth over {SceneChanges} scene changes",
                    (workingSetAfter - workingSet) * 100.0 / workingSet,
                    5,
                    "%"
                )
            );

            // The shipyard shows on the map's way only for a player whose road starts afresh, so it comes last.
            try
            {
                game.OpenShipyard(layout: 1, rum: 9000);
                game.Wait(2);
            }
            catch (TimeoutException)
            {
                Console.WriteLine("       the shipyard was not reached: this account's map leads past it");
            }
            self.Refresh();
            BenchPart.Report("peak", self.PeakWorkingSet64);
            Console.WriteLine($"       at the end: managed heap {Mib(GC.GetTotalMemory(false))} MiB{Composition()}");
            Kinds(self, window);
        });
    }

    /// <summary>Where the working set lies at the end of the tour, one kind a line.</summary>
    private static void Kinds(Process self, GameWindow window)
    {
        self.Refresh();
        long text = HeldBytes.Text;
        (string Kind, long Bytes)[] kinds =
        [
            ("decoded pictures", HeldBytes.Pictures),
            ("textures", Math.Max(window.TextureBytes - text, 0)),
            ("sounds and music", HeldBytes.Sounds),
            ("text", text),
            ("the service", SQLitePCL.raw.sqlite3_memory_used()),
            ("the runtime", GC.GetGCMemoryInfo().TotalCommittedBytes),
        ];
        foreach (var (kind, bytes) in kinds)
            Console.WriteLine($"       {kind}: {Mib(bytes)} MiB");
        Console.WriteLine(
            $"       the rest: {Mib(self.WorkingSet64 - kinds.Sum(kind => kind.Bytes))} MiB, of a working set of {Mib(self.WorkingSet64)} MiB"
        );
    }

    private static void Visit(Driver game, Scene scene)
    {
        if (scene == Scene.Zindo)
            game.EnterLevel();
        else
            game.GoTo(scene);
        game.Wait(1);
    }

    private static (long WorkingSet, long Managed) Weigh(Process self)
    {
        for (int i = 0; i < 2; i++)
        {
            // The collection that the game runs at each scene change: the gaps that it leaves between large objects
            // stay committed in the game too, so they are weighed with it.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        self.Refresh();
        return (self.WorkingSet64, GC.GetTotalMemory(forceFullCollection: false));
    }

    /// <summary>Where the process's memory lies, on a system that tells.</summary>
    private static string Composition()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
            return "";
        IEnumerable<string> parts = File.ReadLines(status)
            .Where(line => line.StartsWith("RssAnon:") || line.StartsWith("RssFile:"))
            .Select(line => line.Split(':', StringSplitOptions.TrimEntries))
            .Select(pair => $"{pair[0]} {long.Parse(pair[1].Split(' ')[0]) / 1024} MiB");
        return ", " + string.Join(", ", parts);
    }

    private static string Mib(long bytes) => $"{bytes / (double)(1 << 20):0.0}";
}
