namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the player's messages.</summary>
public sealed class PHP_Messagerie_GetMessages() : PHP_Base(ParamServeur.ActionsServeur.MESSAGES)
{
    protected override RequestField[] Fields => [Service(1)];
}
