/*
 * Reads a script, starts a phone and feeds the game one line at a time. The command's action
 * builds the phone from the options, Run launches it and counts lines, and Obey turns each line
 * into one call on the driver. The first error ends the script: its message goes to the error
 * stream, the line number to the output, and the exit code is 1.
 */
using System.CommandLine;

namespace MarvoZindo.Workbench;

/// <summary>Plays a text script headless, one command a line.</summary>
internal static class DriveVerb
{
    private const string Help = """
        Plays a script. Points are in world units; # starts a comment.
          login | goto SCENE | tap NAME_OR_TEXT | tapat X Y | drag X Y X Y | scroll X Y NOTCHES | type TEXT | key KEY
          wait SECONDS | waitfor TEXT | skip SECONDS | screenshot FILE | list | agree (client and service balances)
        """;

    public static Command Create()
    {
        var script = new Argument<FileInfo>("SCRIPT").AcceptExistingOnly();
        var data = new Option<DirectoryInfo>("--data");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var stage = new Option<SeedStage>("--stage");
        var command = new Command("drive", Help) { script, data, seed, stage };
        command.SetAction(line =>
        {
            using var phone = new Phone(line.GetValue(stage), line.GetValue(data)?.FullName)
            {
                Seed = line.GetValue(seed),
            };
            // A data folder is resumed, and the phone is told whether the seed was typed. Typing
            // --seed 1 counts as given although 1 is also the default; leaving it out does not.
            if (line.GetValue(data) != null)
                phone.Resume(seedGiven: line.GetResult(seed) is { Implicit: false });
            return Run(phone, File.ReadAllLines(line.GetRequiredValue(script).FullName));
        });
        return command;
    }

    private static int Run(Phone phone, string[] lines)
    {
        int done = 0;
        try
        {
            phone.Launch(game =>
            {
                for (; done < lines.Length; done++)
                    Obey(game, lines[done].Trim());
            });
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error.Message);
            Console.WriteLine($"drive: failed at line {done + 1}");
            return 1;
        }
        Console.WriteLine($"drive: {lines.Length} lines played");
        return 0;
    }

    private static void Obey(Driver game, string line)
    {
        // The list pattern matches any line whose first character is #.
        if (line is "" or ['#', ..])
            return;
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Taken from the line and not joined from the words, so that runs of spaces inside a label
        // or typed text survive.
        string rest = line[words[0].Length..].Trim();
        // Word 0 is the command, so arguments count from 1: "drag 0 1 2 3" goes from (0, 1) to (2,
        // 3). A missing or malformed number throws, which fails the script at that line.
        float Number(int index) => float.Parse(words[index]);
        Vector2 Point(int index) => new(Number(index), Number(index + 1));

        // The switch only picks the action; arguments are parsed when it runs. An unknown command
        // throws here, before anything reaches the game.
        Action action = words[0] switch
        {
            "login" => () => game.LogIn(),
            "goto" => () => game.GoTo(Enum.Parse<Scene>(rest, ignoreCase: true)),
            "tap" => () => game.Tap(rest),
            "tapat" => () => game.TapAt(Point(1)),
            "drag" => () => game.Drag(Point(1), Point(3)),
            "scroll" => () => game.Scroll(Point(1), Number(3)),
            "type" => () => game.Type(rest),
            "key" => () => game.PressKey(Enum.Parse<Key>(rest, ignoreCase: true)),
            "wait" => () => game.Wait(Number(1)),
            "waitfor" => () => game.WaitFor(() => game.Shows(rest), what: $"the text '{rest}'"),
            "skip" => () => game.SkipTime(TimeSpan.FromSeconds(Number(1))),
            "screenshot" => () => game.Screenshot(rest),
            "list" => () =>
                game.Tappable().ForEach(node => Console.WriteLine($"{node.Path} at {node.X:0.00} {node.Y:0.00}")),
            "agree" => game.CheckBalances,
            _ => throw new FormatException($"Unknown command '{words[0]}'."),
        };
        action();
    }
}
