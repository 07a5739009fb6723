namespace MarvoZindo.Service.Zindo;

/// <summary>The built levels in playing order, and the board of the cash mode.</summary>
[ContentFile("levels")]
public sealed record Campaign(string CashBoard, IReadOnlyList<Campaign.Level> Levels)
{
    /// <summary>The level of that number; past the last, those from <paramref name="replayFromChapter"/> on come round again.</summary>
    public Level Find(int number, int replayFromChapter)
    {
        int once = Levels.Count(level => level.Chapter < replayFromChapter);
        return Levels[number <= once ? number - 1 : once + (number - 1 - once) % (Levels.Count - once)];
    }

    /// <summary>One level as it starts, and its place (from 1) in its chapter.</summary>
    public sealed record Level(
        string Name,
        int Chapter,
        int Place,
        int ChapterLength,
        int Moves,
        string Board,
        string Objectives
    );
}
