namespace MarvoZindo.Game.Social;

/// <summary>Asks for the state of the multi-game bonus.</summary>
public sealed class PHP_MultibonusUGC_Affiche() : PHP_Base(ParamServeur.ActionsServeur.SERVICES_UGC)
{
    protected override RequestField[] Fields => [Service(6)];
}
