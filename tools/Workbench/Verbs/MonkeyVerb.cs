using System.CommandLine;

namespace MarvoZindo.Workbench;

/// <summary>Lets a monkey loose on the game from each stage, and reports the first thing that it breaks.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "For each run", DefaultValueFactory = _ => 20_000 };
        var seed = new Option<int>("--seed") { Description = "The first run's seed", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "From each stage", DefaultValueFactory = _ => 1 };
        var stage = new Option<SeedStage?>("--stage") { Description = "Only this stage" };
        var flaky = new Option<bool>("--flaky") { Description = "Spoil one request in ten" };

        var command = new Command("monkey", "Random taps, drags, keys, pauses and clock jumps")
        {
            frames,
            seed,
            runs,
            stage,
            flaky,
        };
        command.SetAction(line =>
        {
            SeedStage[] stages = line.GetValue(stage) is { } only ? [only] : Enum.GetValues<SeedStage>();
            var outings =
                from start in stages
                from run in Enumerable.Range(line.GetValue(seed), line.GetValue(runs))
                select (start, run);
            int failures = outings
                .AsParallel()
                .Count(outing => !Survives(outing.start, outing.run, line.GetValue(frames), line.GetValue(flaky)));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Survives(SeedStage stage, int seed, int frames, bool flaky)
    {
        using var phone = new Phone(stage) { Seed = seed };
        try
        {
            string visited = "";
            phone.Launch(game => visited = new Monkey(game, seed, flaky).Play(frames));
            Console.WriteLine($"monkey: {stage}, seed {seed}: {frames} frames through {visited}");
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"monkey: {stage}, seed {seed} FAILED: {error.Message}");
            return false;
        }
    }
}
