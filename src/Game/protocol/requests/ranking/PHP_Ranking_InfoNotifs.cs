namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the contest figures that the badges show.</summary>
public sealed class PHP_Ranking_InfoNotifs() : PHP_Base(ParamServeur.ActionsServeur.RANKING)
{
    protected override RequestField[] Fields => [Service(0)];
}
