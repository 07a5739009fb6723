namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the friends and their token exchanges.</summary>
public sealed class PHP_Spin_AfficheEchangeJetons() : PHP_Base(ParamServeur.ActionsServeur.SPIN)
{
    protected override RequestField[] Fields => [Service(6)];
}
