namespace MarvoZindo.Service.Bonus;

/// <summary>A player's place in this game's calendar of daily rewards.</summary>
public sealed class BonusState
{
    public int CalendarDay { get; set; }
    public bool Collected { get; set; }
    public int LevelsWonBeforeToday { get; set; }
    public bool TutorialSeen { get; set; }
}
