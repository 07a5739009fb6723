namespace MarvoZindo.Game.State;

/// <summary>A chest of the slot machine: its price in gold and what it holds.</summary>
public sealed class OffreCoffre(Dictionary<string, object?> dico)
{
    public int cout_gold { get; } = dico.GetInt("cout_gold");
    public int gem { get; } = dico.GetInt("gem");
    public int rhum { get; } = dico.GetInt("rhum");
    public int tirelire { get; } = dico.GetInt("tirelire");
    public int nombre_de_cartes { get; } = dico.GetInt("nombre_de_cartes");
    public int nombre_de_choix_de_cartes { get; } = dico.GetInt("nombre_de_choix_de_cartes");

    public Dictionary<string, object?> ToDictionary() =>
        new()
        {
            ["cout_gold"] = cout_gold,
            ["gem"] = gem,
            ["rhum"] = rhum,
            ["tirelire"] = tirelire,
            ["nombre_de_cartes"] = nombre_de_cartes,
            ["nombre_de_choix_de_cartes"] = nombre_de_choix_de_cartes,
        };
}
