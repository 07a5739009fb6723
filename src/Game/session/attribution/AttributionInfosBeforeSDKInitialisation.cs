/*
 * Keeps events, revenues, a push token and a conversion value in memory and in one JSON file until
 * the attribution service can take them. ReadFromFile restores the buffer, each Add or Set method
 * rewrites the whole file, and SendWaitingDatas hands the contents to IAttribution, then saves the
 * emptied buffer. TimeStart is stored in the same file and outlives the sending, so the buffer's
 * age can be measured over several launches.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Reports that wait, on disk, for the attribution service to start.</summary>
public sealed class AttributionInfosBeforeSDKInitialisation
{
    private const int NoConversionValue = -1;

    private List<string>? Events;
    private List<(string Currency, float Amount)>? Revenues;
    private string? PushInfos;
    private int SKANConversionValue = NoConversionValue;

    public static string INFO_FILE_PATH => ParamServeur.AttributionPath + "/sing.af";

    /// <summary>When the buffer was first created, on the device's clock.</summary>
    public int TimeStart { get; set; } = ModelPrincipal.GetTimeStampDevice();

    /// <summary>
    /// Null lists compare as false here. A conversion value of 0 counts as waiting, since -1 is the
    /// mark for none.
    /// </summary>
    public bool HasWaitingDatas =>
        Events?.Count > 0 || Revenues?.Count > 0 || PushInfos != null || SKANConversionValue >= 0;

    /// <summary>
    /// A missing or unreadable file gives a new buffer that is written at once, which fixes
    /// TimeStart for later launches. Text that parses to no object gives a new buffer without
    /// writing it.
    /// </summary>
    public static AttributionInfosBeforeSDKInitialisation ReadFromFile()
    {
        try
        {
            if (File.Exists(INFO_FILE_PATH))
                return JsonReader.ParseObject(File.ReadAllText(INFO_FILE_PATH)) is { } stored ? From(stored) : new();
        }
        catch (Exception error) when (error is FormatException or InvalidCastException || Storage.IsFileError(error))
        {
            Report(error);
        }
        var fresh = new AttributionInfosBeforeSDKInitialisation();
        fresh.SaveToFile();
        return fresh;
    }

    public void AddEvent(string evt)
    {
        (Events ??= []).Add(evt);
        SaveToFile();
    }

    public void AddRevenue(string cur, float value)
    {
        (Revenues ??= []).Add((cur, value));
        SaveToFile();
    }

    public void SetPushID(string id)
    {
        PushInfos = id;
        SaveToFile();
    }

    public void SendWaitingDatas()
    {
        if (!HasWaitingDatas)
            return;
        IAttribution service = Platform.Get<IAttribution>();
        // The player id goes first, so that the service has it before the events and revenues that
        // follow. It is left out while it is empty.
        if (!string.IsNullOrEmpty(ModelJoueur.IDJPublic))
            service.SetCustomUserId(ModelJoueur.IDJPublic);
        Events?.ForEach(name => service.Event(name));
        Revenues?.ForEach(revenue => service.Revenue(revenue.Currency, revenue.Amount));
        if (PushInfos != null)
            service.RegisterTokenForUninstall(PushInfos);
        if (SKANConversionValue >= 0)
            service.UpdateConversionValue(SKANConversionValue);

        (Events, Revenues, PushInfos, SKANConversionValue) = (null, null, null, NoConversionValue);
        // Saved after the fields are reset, or the next launch would read the same reports and
        // send them again.
        SaveToFile();
    }

    public void SaveToFile()
    {
        // Revenues are written as pairs such as ["EUR", 1.99], the shape that From expects: it
        // drops rows that don't have two items.
        Dictionary<string, object?> content = new()
        {
            ["Events"] = Events,
            ["Revenues"] =
                Revenues?.Count > 0 ? Revenues.Select(each => new object[] { each.Currency, each.Amount }) : null,
            ["PushInfos"] = PushInfos,
            ["SKANConversionValue"] = SKANConversionValue,
            ["TimeStart"] = TimeStart,
        };
        // A failed write is logged and the data stays in memory, so it can still be sent in this
        // session.
        try
        {
            Storage.WriteText(INFO_FILE_PATH, JsonWriter.Write(content));
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Report(error);
        }
    }

    // A stored null is no token: read as an empty text, it would be registered at every start.
    private static AttributionInfosBeforeSDKInitialisation From(Dictionary<string, object?> stored) =>
        new()
        {
            Events = stored.GetList("Events")?.OfType<string>().ToList(),
            Revenues =
            [
                .. stored
                    .GetList("Revenues")
                    .Rows()
                    .Where(row => row.Count == 2)
                    .Select(row => (row.StringAt(0) ?? "", TypeFromServer.GetFloat(row[1]))),
            ],
            PushInfos = stored.GetValue("PushInfos") as string,
            SKANConversionValue = stored.GetInt("SKANConversionValue", NoConversionValue),
            TimeStart = stored.GetInt("TimeStart"),
        };

    private static void Report(Exception error) =>
        Log.Exception(new MyException($"{nameof(AttributionInfosBeforeSDKInitialisation)} {error.Message}"));
}
