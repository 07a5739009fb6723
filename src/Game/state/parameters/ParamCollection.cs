namespace MarvoZindo.Game.State;

/// <summary>One puzzle: the text id of its name, its rewards and its unlock condition.</summary>
public sealed class ParamCollection(Dictionary<string, object?> dico)
{
    public int txt_nom { get; } = dico.GetInt("txt_nom");
    public int gem { get; } = dico.GetInt("gem");
    public int rhum { get; } = dico.GetInt("rhum");
    public int tirelire { get; } = dico.GetInt("tirelire");
    public int condition_deblocage { get; } = dico.GetInt("condition_deblocage");

    public Dictionary<string, object?> ToDictionary() =>
        new()
        {
            ["txt_nom"] = txt_nom,
            ["gem"] = gem,
            ["rhum"] = rhum,
            ["tirelire"] = tirelire,
            ["condition_deblocage"] = condition_deblocage,
        };

    public override string ToString() =>
        string.Join(", ", ToDictionary().Select(entry => $"{entry.Key}: {entry.Value}"));
}
