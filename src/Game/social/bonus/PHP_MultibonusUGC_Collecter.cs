/*
 * Sends service 7 with the day, the game and the previous flag, which are fixed when the request
 * object is created.
 */
namespace MarvoZindo.Game.Social;

/// <summary>Collects one day's reward of one game.</summary>
public sealed class PHP_MultibonusUGC_Collecter() : PHP_Base(ParamServeur.ActionsServeur.SERVICES_UGC)
{
    public int jeu { get; init; }
    public int jour { get; init; }
    public bool prec { get; init; }

    protected override RequestField[] Fields =>
        [Service(7), new("jour_recolte", jour), new("jeu_recolte", jeu), new("is_previous", prec)];
}
