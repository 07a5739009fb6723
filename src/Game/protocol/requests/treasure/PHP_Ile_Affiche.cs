namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the state of the boat, the map and the island.</summary>
public sealed class PHP_Ile_Affiche() : PHP_Base(ParamServeur.ActionsServeur.TRESOR)
{
    protected override RequestField[] Fields => [Service(1)];
}
