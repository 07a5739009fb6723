using System.Text;

namespace MarvoZindo.Game.Session;

/// <summary>What a link asks for, read from its query and from the JSON object in its "_p". Absent texts are empty.</summary>
public sealed class LinkKeys
{
    private readonly Dictionary<string, string> query;

    public LinkKeys(Uri link)
    {
        query = link.ParseQueryString();
        Payload = JsonReader.ParseObject(Uri.UnescapeDataString(InQuery("_p")));
        AdData = Decode(InQuery("ad"));
    }

    public Dictionary<string, object?>? Payload { get; }

    /// <summary>The JSON text of an ad's reward.</summary>
    public string AdData { get; }

    public string Friend => FirstOf(InQuery("ami"), InQuery("idjp"), InPayload("ami"), InPayload("idjp"));
    public string Reward => InQuery("id_recompense");
    public string Command => InQuery("mzlink");
    public string FromGame => FirstOf(InQuery("fromgame"), InPayload("fromgame"));
    public string Retargeting => InPayload("retarget_ugc");
    public string InnerLink => Uri.UnescapeDataString(InQuery("adjust_deeplink"));

    /// <summary>The social profile that a link of the multi-game bonus is meant for.</summary>
    public int BonusProfile =>
        TypeFromServer.GetInt(InQuery("multibonus_ugc")) is >= 1 and var id
            ? id
            : TypeFromServer.GetInt(InPayload("multibonus_ugc"));

    public override string ToString() =>
        $"ami:{Friend} id_recompense:{Reward} mzlink:{Command} ad:{AdData} multibonus_ugc:{BonusProfile} fromgame:{FromGame} retarget_ugc:{Retargeting}";

    private static string FirstOf(params string[] texts) => Array.Find(texts, text => text != "") ?? "";

    private static string Decode(string base64)
    {
        try
        {
            return Encoding.UTF8.GetString(Convert.FromBase64String(Uri.UnescapeDataString(base64)));
        }
        catch (FormatException)
        {
            Hey.LogError("[ComportementLogin] OnDeepLinkReceived Error Decoding adDatasB:" + base64);
            return "";
        }
    }

    private string InQuery(string key) => query.GetValueOrDefault(key, "");

    private string InPayload(string key) =>
        Payload.GetValue(key) is string or long or bool ? $"{Payload.GetValue(key)}" : "";
}
