using System.Globalization;

namespace MarvoZindo.Game.Protocol;

public static partial class ModelPrincipal
{
    public static readonly DateTime UNIX_TIMESTAMP_BASE = DateTime.UnixEpoch;

    // The server's clock minus the device's, in seconds.
    private static int _deltaTime;

    public static int GetTimeStampDevice() => (int)Clock.UnixSeconds;

    /// <summary>Unix time on the server's clock: the base of every countdown.</summary>
    public static int GetTimeStamp() => GetTimeStampDevice() + _deltaTime;

    public static int GetTempsRestantTo(int t) => t - GetTimeStamp();

    public static int GetTempsPasseFrom(int t) => GetTimeStamp() - t;

    public static DateTime UnixTimeStampToDateTime(double seconds)
    {
        try
        {
            return UNIX_TIMESTAMP_BASE.AddSeconds(seconds).ToLocalTime();
        }
        catch (ArgumentException)
        {
            return UNIX_TIMESTAMP_BASE.ToLocalTime();
        }
    }

    // The game ships without the system's cultures, so the player's language decides whether the day comes first.
    public static string DateTimeToHumanReadble(DateTime date) =>
        FormatDate(date, ModelJoueur.Langue is "fr" or "es" ? "dd/MM/yyyy" : "d");

    public static string UnixTimeStampToHumanReadble(double seconds) =>
        DateTimeToHumanReadble(UnixTimeStampToDateTime(seconds));

    public static string UnixTimeStampToHumanReadbleTime(double seconds) =>
        FormatDate(UnixTimeStampToDateTime(seconds), "t");

    private static string FormatDate(DateTime date, string format)
    {
        try
        {
            return date.ToString(format, CultureInfo.CurrentCulture);
        }
        catch (ArgumentOutOfRangeException)
        {
            // Some calendars do not reach every date.
            return date.ToString(format, CultureInfo.InvariantCulture);
        }
    }
}
