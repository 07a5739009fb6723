namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the shop's catalogue.</summary>
public sealed class PHP_Boutique_GetOffres() : PHP_Base(ParamServeur.ActionsServeur.BOUTIQUE)
{
    protected override RequestField[] Fields => [Service(2)];
}
