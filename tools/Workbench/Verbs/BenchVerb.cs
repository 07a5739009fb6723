using System.CommandLine;
using MarvoZindo.Desktop;

namespace MarvoZindo.Workbench;

/// <summary>Measures speed and memory against their budgets. It needs a display, and means most in a Release build.</summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var command = new Command("bench", "Speed and memory against their budgets");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        try
        {
            GameWindow.RequireDisplay();
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine($"bench: {refusal.Message}");
            return 1;
        }

        int missed = 0;
        foreach (Figure figure in EngineBench.Run())
        {
            Console.WriteLine(figure);
            missed += figure.IsMet ? 0 : 1;
        }
        Console.WriteLine($"bench: {missed} figures missed");
        return missed == 0 ? 0 : 1;
    }
}
