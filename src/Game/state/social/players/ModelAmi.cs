/*
 * Describes a friend from a positional row and supplies the values AbsChargementUserInfos loads
 * from. The profile picture comes first; a friend without one gets the Facebook picture if there
 * is an id for it, else the placeholder.
 */
namespace MarvoZindo.Game.State;

/// <summary>One friend, of this game or of a sibling game.</summary>
public class ModelAmi : AbsChargementUserInfos
{
    public int no_joueur { get; init; }
    public int no_base { get; init; }
    public int ugc_id { get; init; }
    public int ugc_version { get; init; }
    public string? ugc_pseudo { get; init; }
    public bool joueAuJeu { get; init; }
    public string? id_fb { get; init; }

    public override int UGC_ID => ugc_id;
    public override int UGC_VERSION => ugc_version;
    public override string? UGC_PSEUDO => ugc_pseudo;
    /// <summary>
    /// Repeats the pseudo, because the base class reads this property, not UGC_PSEUDO, for a friend
    /// who has no profile picture to try.
    /// </summary>
    public override string? FAKE_NOM => ugc_pseudo;
    public override string? FAKE_IMG => URL_IMG_FB(id_fb);

    /// <summary>
    /// Fields are read by position, so the order here must match the service's rows.
    /// </summary>
    public static ModelAmi FromListe(List<object?> row) =>
        new()
        {
            no_joueur = row.IntAt(0),
            no_base = row.IntAt(1),
            ugc_id = row.IntAt(2),
            ugc_version = row.IntAt(3),
            joueAuJeu = row.IntBoolAt(4),
            ugc_pseudo = row.StringAt(5),
            id_fb = row.StringAt(6),
        };

    /// <summary>
    /// Null for a missing id makes LoadFakeImage show the placeholder at once instead of requesting
    /// an address without an id.
    /// </summary>
    public static string? URL_IMG_FB(string? idfb) =>
        string.IsNullOrEmpty(idfb) ? null : ParamServeur.GetUrlImageFacebook(idfb, 300);

    public override string ToString() =>
        $"[ModelAmi]::|no_joueur: {no_joueur}, no_base: {no_base}, ugc_id: {ugc_id}, ugc_version: {ugc_version}, "
        + $"joueAuJeu: {joueAuJeu}, ugc_pseudo: {ugc_pseudo}, id_fb: {id_fb}|";
}
