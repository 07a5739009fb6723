namespace MarvoZindo.Game.State;

/// <summary>One promotion group: the indexes of its offers and the text id of its title.</summary>
public sealed class GroupePromo(Dictionary<string, object?> dico)
{
    public IReadOnlyList<int> liste_PACK_ACHAT { get; } = dico.GetListInt("liste_PACK_ACHAT") ?? [];
    public int no_texte { get; } = dico.GetInt("no_texte");

    public Dictionary<string, object?> ToDictionary() =>
        new() { ["liste_PACK_ACHAT"] = liste_PACK_ACHAT, ["no_texte"] = no_texte };
}
