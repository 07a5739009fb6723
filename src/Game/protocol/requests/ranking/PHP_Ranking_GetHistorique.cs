namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the results of past contests.</summary>
public sealed class PHP_Ranking_GetHistorique() : PHP_Base(ParamServeur.ActionsServeur.RANKING)
{
    public bool lastWeekOnly { get; set; }

    protected override RequestField[] Fields => [new("lastWeekOnly", lastWeekOnly), Service(4)];
}
