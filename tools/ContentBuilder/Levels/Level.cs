namespace MarvoZindo.ContentBuilder.Levels;

/// <summary>A level as its source describes it, and the strings that the service sends for it.</summary>
public sealed record Level(
    string Name,
    int Moves,
    IReadOnlyList<Level.Drop> Sky,
    IReadOnlyList<Level.Goal> Goals,
    IReadOnlyList<Round> Rounds
)
{
    /// <summary>The count of an objective that asks for every cell of its kind.</summary>
    public const int All = -1;

    public string Objectives => string.Join(';', Goals.Select(goal => $"{goal.Cell.Target},{goal.Count}"));

    public string Board(int background) =>
        $"{string.Join('n', Rounds.Select(round => round.Text))}i{background}s{string.Join(';', Sky.Select(drop => drop.Text))}a0";

    /// <summary>What falls from the sky, and how many of it each bag holds: one number, or one a round.</summary>
    public sealed record Drop(Cell Cell, IReadOnlyList<int> Counts)
    {
        public string Text => $"{Cell.Target},{(Counts is [var count] ? count : $"[{string.Join('|', Counts)}]")}";

        public int CountIn(int round) => Counts is [var count] ? count : Counts.ElementAtOrDefault(round);
    }

    /// <summary>One objective.</summary>
    public sealed record Goal(Cell Cell, int Count);
}
