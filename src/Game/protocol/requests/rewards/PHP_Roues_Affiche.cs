namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the state of the reward wheels.</summary>
public sealed class PHP_Roues_Affiche() : PHP_Base(ParamServeur.ActionsServeur.ROUES)
{
    protected override RequestField[] Fields => [Service(1)];
}
