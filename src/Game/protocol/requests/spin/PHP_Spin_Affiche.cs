namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the slot machine's data.</summary>
public sealed class PHP_Spin_Affiche() : PHP_Base(ParamServeur.ActionsServeur.SPIN)
{
    protected override RequestField[] Fields => [Service(1)];
}
