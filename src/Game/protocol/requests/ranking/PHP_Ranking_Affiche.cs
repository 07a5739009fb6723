namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the world and friends rankings.</summary>
public sealed class PHP_Ranking_Affiche() : PHP_Base(ParamServeur.ActionsServeur.RANKING)
{
    protected override RequestField[] Fields => [Service(1)];
}
