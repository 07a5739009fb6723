namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the puzzle album.</summary>
public sealed class PHP_Collections_Affiche() : PHP_Base(ParamServeur.ActionsServeur.COLLECTIONS)
{
    protected override RequestField[] Fields => [Service(1)];
}
