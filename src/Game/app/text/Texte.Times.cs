/*
 * Writes a number of seconds in three ways: as minutes and seconds with a colon, as a countdown
 * with short unit names, and as one rounded-down unit in words. The unit names come from
 * ModelTexte at each call and so follow the current language. The countdown builds its string in
 * the shared SB1, which it clears first, so two calls must not overlap.
 */
using System.Text;

namespace MarvoZindo.Game.App;

public static partial class Texte
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    private const int ShortDaysText = 2;
    private const int ShortHoursText = 3;
    private const int ShortMinutesText = 4;
    private const int ShortSecondsText = 5;

    private const int DayText = 706;
    private const int HourText = 707;
    private const int MinuteText = 708;
    private const int SecondText = 709;
    private const int DaysText = 710;
    private const int HoursText = 711;
    private const int MinutesText = 712;
    private const int SecondsText = 713;

    /// <summary>
    /// Largest first, as each division leaves its remainder to the next unit. The short form skips
    /// the first two entries, so minutes must stay at place 2.
    /// </summary>
    private static readonly (int Seconds, int Text)[] countdownUnits =
    [
        (Day, ShortDaysText),
        (Hour, ShortHoursText),
        (Minute, ShortMinutesText),
        (1, ShortSecondsText),
    ];

    private static readonly StringBuilder SB1 = new();

    /// <summary>
    /// Minutes are not carried into hours: 3725 gives 62:05.
    /// </summary>
    public static string ToTime2Points(int time) => $"{time / Minute:00}:{time % Minute:00}";

    /// <summary>A countdown: minutes and seconds up to <paramref name="maxMinutes"/>, then the largest units.</summary>
    public static string ToCoCTime(int time, int max = 2, int maxMinutes = 90)
    {
        // With the defaults, 5400 still gives 90 minutes and 00 seconds, while 5401 gives 01 hour
        // and 30 minutes. A maxMinutes of 0 keeps the short form for any time.
        bool isLong = maxMinutes > 0 && time > maxMinutes * Minute;
        int unitsLeft = isLong ? max : 2;
        SB1.Clear();
        foreach (var (seconds, text) in countdownUnits.AsSpan(isLong ? 0 : 2))
        {
            (int count, time) = Math.DivRem(time, seconds);
            // Leading zeros use up no unit, but a zero after the first unit does: 86700 gives 01
            // day and 00 hours, and the 5 minutes are dropped.
            if ((count > 0 || SB1.Length > 0) && unitsLeft-- > 0)
                SB1.Append($"{(SB1.Length > 0 ? " " : "")}{count:00}{ModelTexte.GetTexte(text)}");
        }
        // Reached with nothing written when the time is zero or negative.
        return SB1.Length > 0 ? SB1.ToString() : "0" + ModelTexte.GetTexte(ShortSecondsText);
    }

    /// <summary>A duration in its largest unit only, in words.</summary>
    public static string ToTimeString(int secondes) =>
        ToTimeString(
            secondes,
            ModelTexte.GetTexte(DayText),
            ModelTexte.GetTexte(DaysText),
            ModelTexte.GetTexte(HourText),
            ModelTexte.GetTexte(HoursText),
            ModelTexte.GetTexte(MinuteText),
            ModelTexte.GetTexte(MinutesText),
            ModelTexte.GetTexte(SecondText),
            ModelTexte.GetTexte(SecondsText)
        );

    public static string ToTimeString(
        int secondes,
        string txtJour,
        string txtJours = "j",
        string txtHeure = "h",
        string txtHeures = "h",
        string txtMinute = "m",
        string txtMinutes = "m",
        string txtSeconde = "s",
        string txtSecondes = "s"
    )
    {
        // Rounds down, so 7199 is still 1 hour; zero and below give an empty string.
        return secondes switch
        {
            >= Day => Counted(secondes / Day, txtJour, txtJours),
            >= Hour => Counted(secondes / Hour, txtHeure, txtHeures),
            >= Minute => Counted(secondes / Minute, txtMinute, txtMinutes),
            > 0 => Counted(secondes, txtSeconde, txtSecondes),
            _ => "",
        };

        static string Counted(int count, string one, string many) => count + (count < 2 ? one : many);
    }
}
