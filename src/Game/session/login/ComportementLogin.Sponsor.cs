namespace MarvoZindo.Game.Session;

public static partial class ComportementLogin
{
    /// <summary>The id of the friend whose invitation a link carries, or "".</summary>
    public static string GetAmiFromInviteLink(string? link)
    {
        if (string.IsNullOrEmpty(link))
            return "";
        if (
            link.StartsWith("utm_", StringComparison.Ordinal)
            && link.Contains('&')
            && link.Contains("utm_source=")
            && link.Contains("utm_medium=")
        )
            return SponsorOfReferrer(link);
        if (!Uri.TryCreate(link, UriKind.Absolute, out Uri? address))
            return "";

        var query = address.ParseQueryString();
        var payload = query.TryGetValue("_p", out string? json)
            ? JsonReader.ParseObject(Uri.UnescapeDataString(json))
            : null;
        object?[] candidates =
        [
            query.GetValueOrDefault("ami"),
            query.GetValueOrDefault("idjp"),
            payload?.GetValueOrDefault("ami"),
            payload?.GetValueOrDefault("idjp"),
        ];
        return candidates.Where(id => id is string or long).Select(id => $"{id}").FirstOrDefault(id => id != "") ?? "";
    }

    private static string SponsorOfReferrer(string referrer)
    {
        Dictionary<string, string> fields = [];
        foreach (string part in referrer.Split('&'))
        {
            if (part.Split('=') is [var key, var value])
                fields[key] = value;
        }
        return fields.GetValueOrDefault("utm_source") == "friend_request"
            ? fields.GetValueOrDefault("utm_medium", "")
            : "";
    }

    private static string FindSponsor() =>
        GetAmiFromInviteLink(DeepLinking.GetDeferrerdDeeplink()) is { Length: > 0 } friend
            ? friend
            : GetAmiFromInviteLink(DeepLinking.GetInstallReferrerLink());
}
