namespace MarvoZindo.Game.State;

/// <summary>One offer: the index of its store product and the index of its goods.</summary>
public sealed class PackAchat(Dictionary<string, object?> dico)
{
    public int pack_PAIEMENT { get; } = dico.GetInt("pack_PAIEMENT");
    public int pack_MARCHANDISE { get; } = dico.GetInt("pack_MARCHANDISE");

    public Dictionary<string, object?> ToDictionary() =>
        new() { ["pack_PAIEMENT"] = pack_PAIEMENT, ["pack_MARCHANDISE"] = pack_MARCHANDISE };

    public override string ToString() =>
        $"[PackAchat:: pack_PAIEMENT={pack_PAIEMENT} pack_MARCHANDISE={pack_MARCHANDISE}]";
}
