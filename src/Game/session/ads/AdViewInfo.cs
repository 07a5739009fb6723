/*
 * Records the network, clicks, revenue and completion of a view, with one JSON file for each kind
 * of ad. Start resets the record for a new show, ad events change and save it, and SendIfNeeded
 * hands it to the OnAdViewInfo hook. Get reloads the file, so a record started but not sent can go
 * out in a later run.
 */
using System.Text.Json;

namespace MarvoZindo.Game.Session;

/// <summary>The latest view of one kind of ad. It is kept in a file, so that a view cut short is still reported once.</summary>
public sealed class AdViewInfo
{
    public string Network { get; set; } = "N/A";
    public bool Complete { get; set; }
    public int NbClicks { get; set; }
    public string Type { get; set; } = "";
    public double eCPM { get; set; }
    public double Revenus { get; set; }
    public string RevenusCurrency { get; set; } = "";
    public string UserID { get; set; } = "";
    public bool Sent { get; set; }
    public bool Rewarded { get; set; }
    public bool Started { get; set; }

    public static AdViewInfo Get(bool rewarded) =>
        Read(PathOf(rewarded))
        ?? new AdViewInfo
        {
            Type = KindName(rewarded),
            UserID = AdImplementation.UserId,
            Rewarded = rewarded,
        };

    /// <summary>
    /// Stores ecpm divided by 100, so 250 becomes 2.5. It also wipes the previous view, which must
    /// have been sent by then to be reported.
    /// </summary>
    public void Start(string network, double ecpm)
    {
        (Network, eCPM, UserID) = (network, ecpm / 100, AdImplementation.UserId);
        (Revenus, RevenusCurrency, NbClicks) = (0, "USD", 0);
        (Complete, Sent, Started) = (false, false, true);
        Save();
    }

    public void Save()
    {
        try
        {
            string json = JsonSerializer.Serialize(this);
            Storage.WriteText(PathOf(Rewarded), json);
            AdImplementation.Trace("[AdViewInfo] SavedToFile OK " + json);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Error($"[AdViewInfo] SavedToFile FAILED {error.Message}");
        }
    }

    public void SendIfNeeded()
    {
        // A new record has Started false, so nothing goes out before a first show; Sent stops a
        // second report.
        if (Sent || !Started)
            return;
        AdImplementation.Trace($"Sending waiting {KindName(Rewarded)}AdInfo:{this}");
        AdImplementation.OnAdViewInfo?.Invoke(this);
        // Set after the hook: if the hook throws, the record stays unsent and a later call tries
        // again.
        Sent = true;
        Save();
    }

    public override string ToString() =>
        $"AdViewInfo::Network: {Network}, Complete: {Complete}, NbClicks: {NbClicks}, Type: {Type}, eCPM: {eCPM}, "
        + $"Revenus: {Revenus}, RevenusCurrency: {RevenusCurrency}, UserID: {UserID}, Sent: {Sent}, Started: {Started}";

    private static string KindName(bool rewarded) => rewarded ? "Rewarded" : "Interstitial";

    /// <summary>
    /// Rewarded views go to AdViewInfoRewarded.json, the others to AdViewInfo.json.
    /// </summary>
    private static string PathOf(bool rewarded) =>
        Storage.PathOf("AdViewInfo" + (rewarded ? "Rewarded" : "") + ".json");

    /// <summary>
    /// Null for a missing, unreadable or malformed file makes Get begin with a fresh record.
    /// </summary>
    private static AdViewInfo? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            string text = File.ReadAllText(path);
            AdImplementation.Trace($"[AdViewInfo] ReadingFromFile {path} -> {text}");
            return JsonSerializer.Deserialize<AdViewInfo>(text);
        }
        catch (Exception error) when (error is JsonException || Storage.IsFileError(error))
        {
            Log.Error($"[AdViewInfo] {error.Message}");
            return null;
        }
    }
}
