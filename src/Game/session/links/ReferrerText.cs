namespace MarvoZindo.Game.Session;

/// <summary>The "utm_" text by which the store says where an install came from.</summary>
public sealed record ReferrerText(string Source, string Medium, string Campaign)
{
    /// <summary>The same request in the game's own scheme; null for a source that means nothing to the game.</summary>
    public string? GameLink =>
        Source switch
        {
            "friend_request" => "mz://friend_request/?ami=" + Medium,
            "recompense_externe" => "mz://recompense_externe/?id_recompense=" + Medium,
            "mzlink" => "mz://mzlink/?mzlink=" + Medium,
            "multibonus_ugc" => $"mz://multibonus_ugc/?multibonus_ugc={Medium}&fromgame={Campaign}",
            _ => null,
        };

    /// <returns>Null when the link has another form.</returns>
    public static ReferrerText? Parse(string link)
    {
        if (
            !link.StartsWith("utm_", StringComparison.Ordinal)
            || !link.Contains('&')
            || !link.Contains("utm_source=")
            || !link.Contains("utm_medium=")
        )
            return null;

        Dictionary<string, string> fields = [];
        foreach (string part in link.Split('&'))
        {
            if (part.Split('=') is [var key, var value])
                fields[key] = value;
        }
        return new(
            fields.GetValueOrDefault("utm_source", ""),
            fields.GetValueOrDefault("utm_medium", ""),
            fields.GetValueOrDefault("utm_campaign", "")
        );
    }
}
