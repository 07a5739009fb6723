/*
 * Turns analytics and attribution calls into lines of one shared log, which LogEvent and Event
 * reach through Append with their own service name. Append also rolls the log over once it is too
 * large, and a file error there costs the line but does not disturb the caller. Start is the one
 * call that reads something: it looks in the inbox for an install link.
 */
namespace MarvoZindo.Device;

/// <summary>Analytics and attribution, written to a small file in the data folder and sent nowhere.</summary>
public sealed class LocalReports : IAnalytics, IAttribution
{
    private const int MaxBytes = 256 * 1024;

    public static string FilePath => Storage.PathOf("logs", "reports.log");

    public string AdvertisingId => DeviceMemory.Id("advertising-id");

    public Task<int> CheckDependencies() => Task.FromResult(0);

    public void SetUserId(string? id) => LogEvent("user", ("id", id));

    public void LogEvent(string name, params (string Name, object? Value)[] parameters) =>
        Append("analytics", name, parameters);

    /// <summary>An ".attribution" file in the inbox stands for the link that the game was installed from.</summary>
    public void Start(Action<AttributionLink> onLink, Action<int> onConversionValue)
    {
        Event("start");
        // Look is called directly and once, without the Watch that keeps an inbox across scenes,
        // so a file dropped later waits for the next Start.
        new Inbox(".attribution", text => onLink(new AttributionLink(null, text, IsDeferred: true))).Look();
    }

    public void SetCustomUserId(string? id) => Event("user", ("id", id));

    public void Event(string name, params (string Name, object? Value)[] attributes) =>
        Append("attribution", name, attributes);

    /// <summary>
    /// The currency serves as the parameter's name: Revenue("EUR", 2) ends its line with "revenue
    /// EUR=2".
    /// </summary>
    public void Revenue(string currency, float amount) => Event("revenue", (currency, amount));

    public void AdRevenue(string platform, ImpressionDatas impression) => Event("ad_revenue", (platform, impression));

    public void RegisterTokenForUninstall(string token) => Event("uninstall_tracking", ("token", token));

    public void UpdateConversionValue(int value) => Event("conversion", ("value", value));

    public void LimitDataSharing(bool limited) => Event("data_sharing", ("limited", limited));

    public void TrackingOptIn() => Event("tracking_opt_in");

    private static void Append(string service, string name, (string Name, object? Value)[] details)
    {
        try
        {
            var file = new FileInfo(FilePath);
            file.Directory?.Create();
            // The size is tested before the append, so the log may pass the limit by its last
            // line. It then becomes reports.previous.log, replacing the one before, which bounds
            // the disk space to about two logs. Exists is tested as well because Length throws for
            // a missing file.
            if (file is { Exists: true, Length: > MaxBytes })
                file.MoveTo(Path.ChangeExtension(FilePath, "previous.log"), overwrite: true);
            // Creates the file when it is absent, as it is after the move. A null value leaves
            // nothing after its equals sign.
            File.AppendAllText(
                FilePath,
                $"{Clock.UnixSeconds} {service} {name}{string.Concat(details.Select(each => $" {each.Name}={each.Value}"))}\n"
            );
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Warning("[LocalReports] " + error.Message);
        }
    }
}
