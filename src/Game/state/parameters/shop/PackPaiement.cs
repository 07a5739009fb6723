/*
 * Holds one product as the parameters describe it, next to the price and texts that the store
 * reports for it. The constructor reads the fixed fields once; UpdateDatas fills the others later
 * on the same object, so an offer that holds this product shows the new price at once. Until then
 * the store texts are empty and prix_currency is 0.
 */
namespace MarvoZindo.Game.State;

/// <summary>One store product, with the texts that the store gives for it once they are known.</summary>
public sealed class PackPaiement(Dictionary<string, object?> dico)
{
    public int num { get; } = dico.GetInt("num");
    public string? id_offre_android { get; } = dico.GetString("id_offre_android");
    public string? id_offre_ios { get; } = dico.GetString("id_offre_ios");
    public int prix_EUR { get; } = dico.GetInt("prix_EUR");

    public string prix { get; private set; } = "";
    public string titre { get; private set; } = "";
    public string description { get; private set; } = "";
    public string currency { get; private set; } = "";
    public decimal prix_currency { get; private set; }

    public string? id_offre => id_offre_android;

    public void UpdateDatas(string prix, string titre, string description, string currency, decimal prix_currency)
    {
        this.prix = prix;
        this.titre = titre;
        this.description = description;
        this.currency = currency;
        this.prix_currency = prix_currency;
    }

    /// <summary>
    /// Covers just the fields that the constructor reads, so an object rebuilt from this dictionary
    /// needs a new UpdateDatas call.
    /// </summary>
    public Dictionary<string, object?> ToDictionary() =>
        new()
        {
            ["num"] = num,
            ["id_offre_android"] = id_offre_android,
            ["id_offre_ios"] = id_offre_ios,
            ["prix_EUR"] = prix_EUR,
        };

    public override string ToString() => $"[PackPaiement:: num={num} id_offre={id_offre} prix_EUR={prix_EUR}]";
}
