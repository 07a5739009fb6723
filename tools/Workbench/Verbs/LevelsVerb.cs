using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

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

        var oneTry = new Option<int?>("--one-try")
        {
            Description =
                "Plays the one level given with this seed, in this process, and prints the moves it had to spare",
            Hidden = true,
        };

        var command = new Command("levels", "The bot's win rate on each level") { levels, tries, oneTry };
        command.SetAction(line =>
        {
            if (line.GetValue(oneTry) is { } seed)
                return PlayHere(line.GetValue(levels) ?? [], seed);
            int[] chosen = line.GetValue(levels) is [_, ..] some ? [.. some.Distinct()] : [.. Enumerable.Range(1, 120)];
            int failures = Play(chosen, line.GetValue(tries));
            Console.WriteLine($"levels: {chosen.Length - failures} of {chosen.Length} won by the bot");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Every try of every level is a piece of work of its own, handed to whichever core is free, so that a hard level's
    /// tries do not keep one core busy while the others wait. The tries that a level not yet won gets go in a second round.
    /// Each try is played in a process of its own, which runs the game's precompiled code and hands all of its memory
    /// back when it ends: copies of the game side by side in one process would each have the game compiled again, on
    /// threads that mostly wait for one another in the compiler.
    /// </summary>
    /// <returns>How many levels broke or were never won.</returns>
    private static int Play(int[] levels, int tries)
    {
        var results = levels.ToDictionary(level => level, _ => new Tries());
        RunAll(levels.SelectMany(level => Enumerable.Range(1, tries).Select(seed => (level, seed))), results);
        int[] unwon = [.. levels.Where(level => results[level] is { Won: 0, Error: null })];
        int failures = levels.Except(unwon).Count(level => !Report(level, results[level]));
        RunAll(
            unwon.SelectMany(level => Enumerable.Range(tries + 1, MostTries - tries).Select(seed => (level, seed))),
            results
        );
        return failures + unwon.Count(level => !Report(level, results[level]));
    }

    private static void RunAll(IEnumerable<(int Level, int Seed)> work, Dictionary<int, Tries> results) =>
        Parallel.ForEach(
            Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            item =>
            {
                Tries result = results[item.Level];
                try
                {
                    int spare = Play(item.Level, item.Seed);
                    lock (result)
                        result.Add(item.Seed, spare);
                }
                catch (Exception error)
                {
                    lock (result)
                        result.Error ??= $"seed {item.Seed} FAILED: {error.Message}";
                }
            }
        );

    private static bool Report(int level, Tries result)
    {
        if (result.Error != null)
        {
            Console.Error.WriteLine($"level {level}, {result.Error}");
            return false;
        }
        Console.WriteLine(
            $"level {level}: won {result.Won} of {result.Played}, with moves to spare: {string.Join(' ', result.SpareMoves)}"
        );
        return result.Won > 0;
    }

    private const string SpareMark = "spare\t";

    /// <summary>Plays a try in a process of its own.</summary>
    /// <returns>The moves that it had to spare, or -1 if it was lost.</returns>
    private static int Play(int level, int seed)
    {
        ProcessStartInfo start = BenchPart.Beside(
            typeof(LevelsVerb).Assembly.GetName().Name!,
            [
                "levels",
                "--one-try",
                seed.ToString(CultureInfo.InvariantCulture),
                "--",
                level.ToString(CultureInfo.InvariantCulture),
            ]
        );
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        using Process process =
            Process.Start(start) ?? throw new InvalidOperationException($"Could not start {start.FileName}.");
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        string? spare = output
            .Split('\n')
            .Select(line => line.TrimEnd('\r'))
            .LastOrDefault(line => line.StartsWith(SpareMark, StringComparison.Ordinal));
        if (process.ExitCode != 0 || spare == null)
        {
            string said = errors.Result.Trim();
            throw new InvalidOperationException(
                said.Length > 0 ? said : $"the try stopped with code {process.ExitCode}"
            );
        }
        return int.Parse(spare[SpareMark.Length..], CultureInfo.InvariantCulture);
    }

    /// <summary>The other end of <see cref="Play(int, int)"/>: one try, played by this process, which then ends.</summary>
    private static int PlayHere(int[] level, int seed)
    {
        if (level is not [var only])
        {
            Console.Error.WriteLine("levels: --one-try plays one level.");
            return 1;
        }
        Isolation.OneRunPerProcess = true;
        try
        {
            Console.WriteLine($"{SpareMark}{PlayInThisProcess(only, seed)}");
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static int PlayInThisProcess(int level, int seed)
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

    /// <summary>A level's tries so far, by seed, and the moves that each won try had to spare.</summary>
    private sealed class Tries
    {
        private readonly SortedDictionary<int, int> spareBySeed = [];

        public string? Error { get; set; }
        public int Played => spareBySeed.Count;
        public int Won => spareBySeed.Values.Count(spare => spare >= 0);
        public IEnumerable<int> SpareMoves => spareBySeed.Values.Where(spare => spare >= 0);

        public void Add(int seed, int spare) => spareBySeed[seed] = spare;
    }
}
