namespace MarvoZindo.Game.State;

/// <summary>One point of the table that prices a wait in gems.</summary>
public sealed class PalierMinute(Dictionary<string, object?> dico)
{
    public int minute { get; } = dico.GetInt("minute");
    public int gem { get; } = dico.GetInt("gem");

    public Dictionary<string, object?> ToDictionary() => new() { ["minute"] = minute, ["gem"] = gem };
}
