namespace MarvoZindo.Service.Rivals;

/// <summary>A computer player. Its number is also the id of its social profile.</summary>
/// <param name="Portrait">The name of its picture in pictures/portraits.</param>
/// <param name="WeeklyPoints">About how many contest points it scores in a week.</param>
public sealed record Rival(int Number, string Name, string Portrait, int WeeklyPoints)
{
    public const int PictureVersion = 1;

    /// <summary>Its score in a week's contest at a moment of it, or at its end. The same for every player.</summary>
    public int PointsAt(int week, int time)
    {
        double form = 0.6 + 0.8 * new Random(week * 7919 + Number * Number * 31).NextDouble();
        double elapsed = Math.Clamp(1 - (Calendar.EndOfWeek(week) - time) / (double)Calendar.Week, 0, 1);
        return (int)(WeeklyPoints * form * elapsed);
    }
}
