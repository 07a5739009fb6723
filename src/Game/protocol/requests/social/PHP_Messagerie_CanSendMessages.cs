namespace MarvoZindo.Game.Protocol;

/// <summary>Asks whether the player may write to support.</summary>
public sealed class PHP_Messagerie_CanSendMessages() : PHP_Base(ParamServeur.ActionsServeur.MESSAGES)
{
    protected override RequestField[] Fields => [Service(3)];
}
