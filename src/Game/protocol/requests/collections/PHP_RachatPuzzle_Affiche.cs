namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the card buy-back offers.</summary>
public sealed class PHP_RachatPuzzle_Affiche() : PHP_Base(ParamServeur.ActionsServeur.RACHAT_PUZZLE)
{
    protected override RequestField[] Fields => [Service(1)];
}
