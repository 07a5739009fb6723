using System.CommandLine;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace MarvoZindo.Workbench;

/// <summary>Lets a monkey loose on the game from each stage, and reports the first thing that it breaks.</summary>
internal static class MonkeyVerb
{
    private const int LogTail = 40;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "For each run", DefaultValueFactory = _ => 20_000 };
        var seed = new Option<int>("--seed") { Description = "The first run's seed", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "From each stage", DefaultValueFactory = _ => 1 };
        var stage = new Option<SeedStage?>("--stage") { Description = "Only this stage" };
        var flaky = new Option<bool>("--flaky") { Description = "Spoil one request in ten" };
        var mutate = new Option<bool>("--mutate") { Description = "Garble the contents of one reply in ten" };
        var memory = new Option<double>("--memory")
        {
            Description =
                "The most GiB that the process may hold; past it, every run in flight fails at once with its frame",
            DefaultValueFactory = _ => 2,
        };
        var frameBound = new Option<double>("--frame-bound")
        {
            Description =
                "The most seconds that a run may stand in one frame; past it, the run fails at once with its frame and its game thread's stack",
            DefaultValueFactory = _ => RunWatch.LongestFrame.TotalSeconds,
        };
        frameBound.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<double>() is not (> 0 and <= int.MaxValue))
                result.AddError("--frame-bound takes a number of seconds above 0.");
        });
        var data = new Option<DirectoryInfo>("--data")
        {
            Description =
                "Play on this data folder, once, from where it is, printing each set of acknowledged balances",
        };

        var command = new Command("monkey", "Random taps, drags, keys, pauses and clock jumps")
        {
            frames,
            seed,
            runs,
            stage,
            flaky,
            mutate,
            memory,
            frameBound,
            data,
        };
        command.SetAction(line =>
        {
            using var watch = new RunWatch(
                RunWatch.BoundWithin((long)(line.GetValue(memory) * (1L << 30))),
                TimeSpan.FromSeconds(line.GetValue(frameBound)),
                Stop
            );
            var outing = new Outing(line.GetValue(frames), line.GetValue(flaky), line.GetValue(mutate), watch);
            if (line.GetValue(data) is { } folder)
            {
                bool seedGiven = line.GetResult(seed) is { Implicit: false };
                return Survives(SeedStage.Fresh, line.GetValue(seed), outing, folder, seedGiven) ? 0 : 1;
            }
            SeedStage[] stages = line.GetValue(stage) is { } only ? [only] : Enum.GetValues<SeedStage>();
            (SeedStage, int)[] starts =
            [
                .. from start in stages
                from run in Enumerable.Range(line.GetValue(seed), line.GetValue(runs))
                select (start, run),
            ];
            int failures = starts.AsParallel().Count(start => !Survives(start.Item1, start.Item2, outing));
            Console.WriteLine($"monkey: {starts.Length - failures} of {starts.Length} runs came through");
            watch.Dispose();
            if (watch.Longest is { Still: { } still } longest)
                Console.WriteLine(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"monkey: the longest frame was {longest.Name}'s{At(longest.Frame)}, {still.TotalSeconds:0.00} s"
                    )
                );
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Survives(
        SeedStage stage,
        int seed,
        Outing outing,
        DirectoryInfo? data = null,
        bool seedGiven = true
    )
    {
        using var phone = new Phone(stage, data?.FullName) { Seed = seed };
        if (data != null)
            phone.Resume(seedGiven);
        seed = phone.Seed;
        // Only plain values come back out of the isolated run, and only objects of the runtime's own types are shared
        // with it: through these the run says how to read its frame, and which thread plays it.
        var frame = new StrongBox<Func<int>?>();
        var thread = new StrongBox<Thread?>();
        using var flight = outing.Watch.Enter($"{stage}, seed {seed}", () => frame.Value?.Invoke(), () => thread.Value);
        string lastWords = "";
        try
        {
            string visited = "";
            phone.Launch(game =>
            {
                thread.Value = Thread.CurrentThread;
                try
                {
                    visited = new Monkey(game, seed, outing.Flaky, outing.Mutate, data != null, frame).Play(
                        outing.Frames
                    );
                }
                catch
                {
                    lastWords = string.Join("\n  | ", ["", .. game.LogLines.TakeLast(LogTail)]);
                    throw;
                }
            });
            Console.WriteLine($"monkey: {stage}, seed {seed}: {outing.Frames} frames through {visited}");
            return true;
        }
        catch (Exception error)
        {
            // In one write, so that parallel runs do not interleave their lines.
            Console.Error.WriteLine($"monkey: {stage}, seed {seed} FAILED: {error.Message}{lastWords}");
            return false;
        }
    }

    /// <summary>
    /// A process past its memory bound stops at once, every run in it failed: a run that grows without bound would take
    /// the machine down before it ended, and the runs beside it could not be told apart from it by their memory. A run
    /// past its frame bound would never end either, and the process could not end without it.
    /// </summary>
    private static void Stop(WatchReport report)
    {
        Console.Error.WriteLine(string.Join('\n', report.Lines().Select(line => $"monkey: {line}")));
        Console.Out.Flush();
        Console.Error.Flush();
        Environment.Exit(1);
    }

    private static string At(int? frame) => frame is { } at ? $" frame {at}" : " start, before its first frame";

    private sealed record Outing(int Frames, bool Flaky, bool Mutate, RunWatch Watch);
}
