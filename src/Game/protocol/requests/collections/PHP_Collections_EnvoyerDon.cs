/*
 * Sends service 4 of COLLECTIONS with the friend's ugc id and the card list, which the caller
 * supplies as one string.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Gives cards to a friend.</summary>
public sealed class PHP_Collections_EnvoyerDon() : PHP_Base(ParamServeur.ActionsServeur.COLLECTIONS)
{
    public int ugc_id_ami { get; set; }
    public string liste_cartes { get; set; } = "";

    protected override RequestField[] Fields =>
        [Service(4), new("ugcid_destinataire", ugc_id_ami), new("liste_carte", liste_cartes)];
}
