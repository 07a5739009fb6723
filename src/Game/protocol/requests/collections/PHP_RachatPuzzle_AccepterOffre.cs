namespace MarvoZindo.Game.Protocol;

/// <summary>Accepts a buy-back offer, known by its start time.</summary>
public sealed class PHP_RachatPuzzle_AccepterOffre() : PHP_Base(ParamServeur.ActionsServeur.RACHAT_PUZZLE)
{
    public int id_offre { get; set; }

    protected override RequestField[] Fields => [Service(2), new("id_offre", id_offre)];
}
