namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the cave's next cycle of items.</summary>
public sealed class PHP_Caverne_GetCycle() : PHP_Base(ParamServeur.ActionsServeur.TRESOR)
{
    protected override RequestField[] Fields => [Service(6)];
}
