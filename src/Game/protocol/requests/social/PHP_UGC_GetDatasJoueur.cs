/*
 * Sends service 3 of SERVICES_UGC with both identifiers of the wanted player; one left unset still
 * goes out, as 0.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for another player's details.</summary>
public sealed class PHP_UGC_GetDatasJoueur() : PHP_Base(ParamServeur.ActionsServeur.SERVICES_UGC)
{
    public int no_joueur { get; set; }
    public int ugc_id { get; set; }

    protected override RequestField[] Fields =>
        [Service(3), new("no_joueur_demande", no_joueur), new("ugc_id_demande", ugc_id)];
}
