namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the cave's state and gift catalogue.</summary>
public sealed class PHP_Caverne_Affiche() : PHP_Base(ParamServeur.ActionsServeur.CAVERNE)
{
    protected override RequestField[] Fields => [Service(1)];
}
