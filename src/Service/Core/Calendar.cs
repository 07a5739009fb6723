namespace MarvoZindo.Service;

/// <summary>The service's days and weeks, which turn at midnight UTC and on Mondays.</summary>
public static class Calendar
{
    public const int Minute = 60;
    public const int Hour = 60 * Minute;
    public const int Day = 24 * Hour;
    public const int Week = 7 * Day;

    private const int FirstMonday = 4 * Day;

    public static int DayOf(int time) => time / Day;

    public static int EndOfDay(int time) => (DayOf(time) + 1) * Day;

    public static int WeekOf(int time) => (time - FirstMonday) / Week;

    public static int EndOfWeek(int week) => FirstMonday + (week + 1) * Week;
}
