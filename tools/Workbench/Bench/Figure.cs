using System.Globalization;

namespace MarvoZindo.Workbench;

/// <summary>A measurement and the most it may be.</summary>
internal sealed record Figure(string What, double Value, double Limit, string Unit)
{
    private const string Mark = "figure\t";

    public bool IsMet => Value <= Limit;

    /// <summary>A figure that could not be taken, and why.</summary>
    public string? Untaken { get; init; }

    public override string ToString() =>
        Untaken != null
            ? $"NOT TAKEN {What}: {Untaken}"
            : $"{(IsMet ? "met   " : "MISSED")} {What}: {Value:0.##} {Unit} (at most {Limit} {Unit})";

    /// <summary>How a bench part run in its own process hands a figure to the bench.</summary>
    public string ToLine() =>
        string.Join('\t', "figure", What, Value.ToString("R", CultureInfo.InvariantCulture), Limit, Unit, Untaken);

    public static Figure? FromLine(string line)
    {
        if (!line.StartsWith(Mark, StringComparison.Ordinal))
            return null;
        string[] parts = line.Split('\t');
        return new Figure(
            parts[1],
            double.Parse(parts[2], CultureInfo.InvariantCulture),
            double.Parse(parts[3]),
            parts[4]
        )
        {
            Untaken = parts[5] == "" ? null : parts[5],
        };
    }
}
