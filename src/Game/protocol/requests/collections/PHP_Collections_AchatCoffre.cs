namespace MarvoZindo.Game.Protocol;

/// <summary>Buys the card chest that the slot machine offers.</summary>
public sealed class PHP_Collections_AchatCoffre() : PHP_Base(ParamServeur.ActionsServeur.COLLECTIONS)
{
    protected override RequestField[] Fields => [Service(2), new("num_coffre", ModelSpin.coffre_actuel)];
}
