using System.CommandLine;

namespace MarvoZindo.Workbench;

/// <summary>Has the bot play the campaign on the real board, and fails when a level breaks or is never won.</summary>
internal static class LevelsVerb
{
    private const int MostTries = 20;

    public static Command Create()
    {
        var levels = new Argument<int[]>("LEVEL")
        {
            Description = "The first 120 if none is given",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var tries = new Option<int>("--tries")
        {
            Description = $"For each level; one that is not won by then gets up to {MostTries}",
            DefaultValueFactory = _ => 5,
        };

        var command = new Command("levels", "The bot's win rate on each level") { levels, tries };
        command.SetAction(line =>
        {
            int[] chosen = line.GetValue(levels) is [_, ..] some ? some : [.. Enumerable.Range(1, 120)];
            int failures = 0;
            Parallel.ForEach(
                chosen,
                new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
                level => Interlocked.Add(ref failures, IsWinnable(level, line.GetValue(tries)) ? 0 : 1)
            );
            Console.WriteLine($"levels: {chosen.Length - failures} of {chosen.Length} won by the bot");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool IsWinnable(int level, int tries)
    {
        List<int> spareMoves = [];
        int played = 0;
        try
        {
            while (played < tries || (spareMoves.Count == 0 && played < MostTries))
            {
                if (Play(level, ++played) is >= 0 and var spare)
                    spareMoves.Add(spare);
            }
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"level {level}, seed {played} FAILED: {error.Message}");
            return false;
        }
        Console.WriteLine(
            $"level {level}: won {spareMoves.Count} of {played}, with moves to spare: {string.Join(' ', spareMoves)}"
        );
        return spareMoves.Count > 0;
    }

    private static int Play(int level, int seed)
    {
        using var phone = new Phone(SeedStage.Map) { Seed = seed };
        int spare = -1;
        phone.Launch(game =>
        {
            game.StartLevel(level);
            spare = new LevelBot(game, seed).Play() ?? -1;
        });
        return spare;
    }
}
