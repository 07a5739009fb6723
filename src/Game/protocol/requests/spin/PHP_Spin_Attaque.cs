/*
 * Sends service 3 of SPIN, copying the target's identity from a HistoAttaque and adding the
 * multiplier and the chosen pirate.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Attacks one pirate of another player.</summary>
public sealed class PHP_Spin_Attaque() : PHP_Base(ParamServeur.ActionsServeur.SPIN)
{
    /// <summary>
    /// Must be given at creation, since Fields reads its members without a null check.
    /// </summary>
    public required HistoAttaque joueur { get; init; }
    public int multiplicateur { get; set; }
    /// <summary>
    /// Goes out as no_pirate_attack; it stays 0 when the caller makes no choice.
    /// </summary>
    public int selection { get; set; }

    protected override RequestField[] Fields =>
        [
            Service(3),
            new("multiplicateur", multiplicateur),
            new("no_base_attack", joueur.atk_no_base),
            new("no_joueur_attack", joueur.atk_no_joueur),
            new("no_pirate_attack", selection),
            new("ugcid_ami", joueur.atk_ugc_id),
            new("atk_ugc_pseudo", joueur.atk_ugc_pseudo),
            new("atk_ugc_version", joueur.atk_ugc_version),
            new("img_attaque_subie", joueur.IMG),
            new("nom_attaque_subie", joueur.NOM),
        ];
}
