/*
 * Turns one row of the service's gift list into a read-only gift, which ModelCaverne sorts into
 * its catalogue by position and from then on reaches by its index in that order.
 */
namespace MarvoZindo.Game.State;

/// <summary>One gift of the cave's catalogue.</summary>
public sealed class ModelCadeauCaverne
{
    public int idLotGP { get; init; }
    public int position { get; init; }
    public string nom { get; init; } = "";
    public string description { get; init; } = "";

    /// <summary>In piggy-bank dollars.</summary>
    public int coutDeDeblocage { get; init; }

    /// <summary>Negative until the gift is won.</summary>
    public int statusGain { get; init; }
    public int sousStatusGain { get; init; }
    public string? urlDocuments { get; init; }

    public string UrlImage_BIG =>
        ParamServeur.URL_IMAGES_CADEAUX.Replace("{id_lot}", $"{idLotGP}").Replace("{type}", "puzzle");

    /// <summary>
    /// Missing keys do not fail here: the name and description become empty and both statuses
    /// become -1, so a gift without a status counts as not won. Only the name also loses its line
    /// breaks.
    /// </summary>
    public static ModelCadeauCaverne FromDictionary(Dictionary<string, object?> dico) =>
        new()
        {
            idLotGP = dico.GetInt("id_lot_gp"),
            position = dico.GetInt("position"),
            nom = Texte.RemoveHTMLTags(dico.GetString("nom") ?? "").Replace("\n", "").Replace("\r", "").Trim(),
            description = Texte.RemoveHTMLTags(dico.GetString("description") ?? ""),
            coutDeDeblocage = dico.GetInt("cout_de_deblocage"),
            statusGain = dico.GetInt("status_gain", -1),
            sousStatusGain = dico.GetInt("status_gain_sous", -1),
            urlDocuments = dico.GetString("url_documents"),
        };
}
