/*
 * Sends service 3 of BOUTIQUE with the promotion group and the payment pack; a number left unset
 * goes out as 0.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Checks that a promotion can still be bought.</summary>
public sealed class PHP_Boutique_ValiderPromo() : PHP_Base(ParamServeur.ActionsServeur.BOUTIQUE)
{
    public int num_groupe_promo { get; set; }
    public int num_pack_paiement { get; set; }

    protected override RequestField[] Fields =>
        [Service(3), new("num_groupe_promo", num_groupe_promo), new("num_pack_paiement", num_pack_paiement)];
}
