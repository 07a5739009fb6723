namespace MarvoZindo.Game.Protocol;

/// <summary>Reports that the contest's winners were shown.</summary>
public sealed class PHP_Ranking_ValiderGagnants() : PHP_Base(ParamServeur.ActionsServeur.RANKING)
{
    protected override RequestField[] Fields => [Service(5)];
}
