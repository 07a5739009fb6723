/*
 * Builds a Phone on an empty folder and runs one launch that only logs in, turning its outcome
 * into the exit code.
 */
using System.CommandLine;

namespace MarvoZindo.Workbench;

/// <summary>Makes a data folder whose player is at a named stage, for the game's <c>--data</c> option.</summary>
internal static class SeedVerb
{
    public static Command Create()
    {
        var stage = new Argument<SeedStage>("STAGE");
        var folder = new Argument<string>("DATA_DIR");
        var command = new Command("seed", "A data folder at a named stage") { stage, folder };
        command.SetAction(line => Run(line.GetValue(stage), Path.GetFullPath(line.GetRequiredValue(folder))));
        return command;
    }

    private static int Run(SeedStage stage, string folder)
    {
        // CreateDirectory also accepts a folder that exists, so a missing one and an empty one
        // both pass, while a single file or subfolder inside gives exit code 1.
        if (Directory.CreateDirectory(folder).EnumerateFileSystemInfos().Any())
        {
            Console.Error.WriteLine($"seed: {folder} is not empty");
            return 1;
        }
        using var phone = new Phone(stage, folder);
        // No seed is set on this phone, hence false.
        phone.Resume(seedGiven: false);
        phone.Launch(game => game.LogIn());
        Console.WriteLine($"seed: {folder} is at stage {stage}");
        return 0;
    }
}
