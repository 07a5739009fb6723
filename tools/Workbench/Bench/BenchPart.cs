using System.Diagnostics;
using System.Globalization;

namespace MarvoZindo.Workbench;

/// <summary>One part of the bench, run in a process of its own. It prints its figures and values for the bench to read.</summary>
internal static class BenchPart
{
    private const string ValueMark = "value\t";

    /// <summary>Runs a part; <paramref name="frame"/> names where the board part keeps its held frame, if anywhere.</summary>
    public static int Run(string name, FileInfo? frame = null)
    {
        switch (name)
        {
            case "empty":
                EmptyWindow.Run();
                break;
            case "tour":
                TourBench.Run();
                break;
            case "window":
                Report(LaunchBench.WindowProcess(LaunchBench.EmptyPeak()));
                break;
            case "board":
                BoardBench.Run(frame);
                break;
            case "engine":
                foreach (Figure figure in EngineBench.Run())
                    Report(figure);
                break;
            default:
                Console.Error.WriteLine($"bench: there is no part '{name}'.");
                return 1;
        }
        return 0;
    }

    public static void Report(Figure figure) => Console.WriteLine(figure.ToLine());

    public static void Report(string name, double value) =>
        Console.WriteLine($"{ValueMark}{name}\t{value.ToString("R", CultureInfo.InvariantCulture)}");

    /// <summary>Starts this tool again on a part, with its output to be read.</summary>
    public static Process Start(string part) => Start(Self([BenchVerbName, "--part", part]));

    public static Process Start(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.UseShellExecute = false;
        return Process.Start(start) ?? throw new InvalidOperationException($"Could not start {start.FileName}.");
    }

    /// <summary>Runs a part to its end: its figures, its values, and any other line it printed, shown as it comes.</summary>
    public static Result Spawn(string part)
    {
        var result = new Result();
        using Process process = Start(part);
        while (process.StandardOutput.ReadLine() is { } line)
            result.Hear(line, echo: true);
        process.WaitForExit();
        if (process.ExitCode != 0)
            result.Figures.Add(
                new Figure($"the bench's {part} part", 0, 0, "")
                {
                    Untaken = $"it stopped with code {process.ExitCode}",
                }
            );
        return result;
    }

    /// <summary>How to start a .NET program that sits beside this one, whether this one was started by dotnet or not.</summary>
    public static ProcessStartInfo Beside(string assembly, IEnumerable<string> arguments)
    {
        string path = Path.Combine(AppContext.BaseDirectory, assembly + ".dll");
        return new ProcessStartInfo("dotnet", [path, .. arguments]);
    }

    private const string BenchVerbName = "bench";

    private static ProcessStartInfo Self(IEnumerable<string> arguments) =>
        Beside(typeof(BenchPart).Assembly.GetName().Name!, arguments);

    internal sealed class Result
    {
        public List<Figure> Figures { get; } = [];
        public Dictionary<string, double> Values { get; } = [];

        public void Hear(string line, bool echo)
        {
            if (Figure.FromLine(line) is { } figure)
                Figures.Add(figure);
            else if (
                line.StartsWith(ValueMark, StringComparison.Ordinal) && line.Split('\t') is [_, var name, var value]
            )
                Values[name] = double.Parse(value, CultureInfo.InvariantCulture);
            else if (echo)
                Console.WriteLine(line);
        }
    }
}
