/*
 * Holds one attack and the identity of the other player in it, built from either a positional row
 * or a keyed dictionary. ModelHistoAttaque reads rows through FromListe, keeps those that cost
 * gold and uses the type, time and revenge count to decide whether a friend can be attacked. The
 * overrides at the top feed the identity fields to AbsChargementUserInfos, which loads the name
 * and picture from them.
 */
using System.Diagnostics.CodeAnalysis;

namespace MarvoZindo.Game.State;

/// <summary>One slot-machine attack with another player; also describes the target of the next attack.</summary>
public sealed class HistoAttaque : AbsChargementUserInfos
{
    public int atk_no_joueur { get; set; }
    public int atk_no_base { get; set; }
    public int atk_ugc_id { get; set; }
    public int atk_ugc_version { get; set; }
    public string? atk_ugc_pseudo { get; set; }
    public string? atk_img { get; set; }
    public string? atk_nom { get; set; }
    public int no_pirate { get; init; }
    public int or_perdu { get; init; }
    /// <summary>
    /// In seconds, on the same clock as ModelPrincipal.GetTimeStamp: CanAttackAmi compares it with
    /// the current time less 86400.
    /// </summary>
    public int heure { get; init; }
    /// <summary>
    /// On a received attack, a count of 0 or 1 lets CanAttackAmi allow a revenge whatever the daily
    /// limit; from 2 on, that attack no longer does.
    /// </summary>
    public int nb_vengeance { get; set; }
    public TypeAttaque type { get; init; }

    public override int UGC_ID => atk_ugc_id;
    public override int UGC_VERSION => atk_ugc_version;
    public override string? UGC_PSEUDO => atk_ugc_pseudo;
    public override string? FAKE_NOM => atk_nom;
    public override string? FAKE_IMG => atk_img;

    /// <summary>
    /// The order of the columns is the contract with the service. Column 6 fills both the pseudo
    /// and the fallback name, so the player keeps a name when there is no profile to load.
    /// </summary>
    [return: NotNullIfNotNull(nameof(row))]
    public static HistoAttaque? FromListe(List<object?>? row) =>
        row is null
            ? null
            : new()
            {
                type = ParseType(row.StringAt(0)),
                atk_no_joueur = row.IntAt(1),
                atk_no_base = row.IntAt(2),
                atk_ugc_id = row.IntAt(3),
                atk_ugc_version = row.IntAt(4),
                atk_img = row.StringAt(5),
                atk_ugc_pseudo = row.StringAt(6),
                atk_nom = row.StringAt(6),
                no_pirate = row.IntAt(7),
                or_perdu = row.IntAt(8),
                heure = row.IntAt(9),
                nb_vengeance = row.IntAt(10),
            };

    /// <summary>
    /// Unlike the row form, the dictionary has separate keys for the pseudo and the fallback name,
    /// and a text value of another type becomes null instead of being converted.
    /// </summary>
    [return: NotNullIfNotNull(nameof(dico))]
    public static HistoAttaque? FromDictionary(Dictionary<string, object?>? dico) =>
        dico is null
            ? null
            : new()
            {
                type = ParseType(dico.GetString("type")),
                atk_no_joueur = dico.GetInt("atk_no_joueur"),
                atk_no_base = dico.GetInt("atk_no_base"),
                atk_ugc_id = dico.GetInt("atk_ugc_id"),
                atk_ugc_version = dico.GetInt("atk_ugc_version"),
                atk_ugc_pseudo = dico.GetValue("atk_ugc_pseudo") as string,
                atk_img = dico.GetValue("atk_img") as string,
                atk_nom = dico.GetValue("atk_nom") as string,
                no_pirate = dico.GetInt("no_pirate"),
                or_perdu = dico.GetInt("or_perdu"),
                heure = dico.GetInt("heure"),
                nb_vengeance = dico.GetInt("nb_vengeance"),
            };

    /// <summary>
    /// Gives an address without loading anything. The profile picture needs both an id and a
    /// version of at least 1: id 5 with version 0 falls back to atk_img.
    /// </summary>
    public string? getUrlImg() =>
        HasProfilePicture ? ParamServeur.GetUrlImageUGC(atk_ugc_id, atk_ugc_version) : ResolveFakeImage(atk_img);

    /// <summary>
    /// Replaces the version and pseudo but leaves atk_nom as it was. Call it before LoadInfos,
    /// which reads these values when it starts.
    /// </summary>
    public void GetUGCInfosFromAmis() => (atk_ugc_version, atk_ugc_pseudo) = ModelAmis.GetInfoFromUGCID(atk_ugc_id);

    public override string ToString() =>
        $"[HistoAttaque]::|atk_no_joueur: {atk_no_joueur}, atk_no_base: {atk_no_base}, atk_ugc_id: {atk_ugc_id}, "
        + $"atk_ugc_version: {atk_ugc_version}, atk_ugc_pseudo: {atk_ugc_pseudo}, atk_img: {atk_img}, atk_nom: {atk_nom}|";

    /// <summary>
    /// Only the exact text "recue" means received; null or any other text counts as an attack made.
    /// </summary>
    private static TypeAttaque ParseType(string? text) => text == "recue" ? TypeAttaque.RECUE : TypeAttaque.ENVOYEE;
}
