namespace MarvoZindo.Game.State;

/// <summary>The goods that an offer delivers.</summary>
public sealed class PackMarchandise(Dictionary<string, object?> dico)
{
    public int gem { get; } = dico.GetInt("gem");
    public int rhum { get; } = dico.GetInt("rhum");
    public int jeton { get; } = dico.GetInt("jeton");
    public int gold { get; } = dico.GetInt("gold");

    public Dictionary<string, object?> ToDictionary() =>
        new()
        {
            ["gem"] = gem,
            ["rhum"] = rhum,
            ["jeton"] = jeton,
            ["gold"] = gold,
        };

    public override string ToString() => $"[PackMarchandise:: gem={gem} rhum={rhum} jeton={jeton} gold={gold}]";
}
