namespace MarvoZindo.Game.Protocol;

/// <summary>Hands in a store receipt for the goods of an offer.</summary>
public sealed class PHP_Boutique_Livraison(string recu, string id_offre, int num_pack_achat)
    : PHP_Base(ParamServeur.ActionsServeur.BOUTIQUE)
{
    protected override RequestField[] Fields =>
        [Service(1), new("recu", recu), new("id_offre", id_offre), new("num_pack_achat", num_pack_achat)];
}
