namespace MarvoZindo.Game.Protocol;

/// <summary>Asks whether the weekly contest has ended, and for its result.</summary>
public sealed class PHP_Ranking_FinConcours() : PHP_Base(ParamServeur.ActionsServeur.RANKING)
{
    protected override RequestField[] Fields => [Service(3)];
}
