namespace MarvoZindo.Service;

/// <summary>A text of a content file in the three languages.</summary>
public sealed record Localized(string En, string Fr, string Es)
{
    public string In(string language) =>
        language switch
        {
            "fr" => Fr,
            "es" => Es,
            _ => En,
        };
}
