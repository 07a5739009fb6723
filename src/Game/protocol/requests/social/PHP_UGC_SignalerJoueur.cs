/*
 * Sends service 4 of SERVICES_UGC with what is being reported, a free comment and both identifiers
 * of the reported player.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Reports another player's name or picture.</summary>
public sealed class PHP_UGC_SignalerJoueur() : PHP_Base(ParamServeur.ActionsServeur.SERVICES_UGC)
{
    /// <summary>
    /// Here pseudo and image are flags that say what is being reported; they do not carry the name
    /// or the picture.
    /// </summary>
    public bool pseudo { get; set; }
    public bool image { get; set; }
    public string? commentaire { get; set; }
    public int no_joueur_demande { get; set; }
    public int ugc_id_demande { get; set; }

    protected override RequestField[] Fields =>
        [
            Service(4),
            new("pseudo", pseudo),
            new("image", image),
            new("commentaire", commentaire),
            new("no_joueur_demande", no_joueur_demande),
            new("ugc_id_demande", ugc_id_demande),
        ];
}
