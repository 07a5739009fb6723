namespace MarvoZindo.Game.Protocol;

/// <summary>Collects the friends ranking's gem bonus.</summary>
public sealed class PHP_Ranking_CollecteAmi() : PHP_Base(ParamServeur.ActionsServeur.RANKING)
{
    protected override RequestField[] Fields => [Service(2)];
}
