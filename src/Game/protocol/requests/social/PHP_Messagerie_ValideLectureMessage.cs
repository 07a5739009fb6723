/*
 * Sends service 2 of MESSAGES with the message's number, which the caller must set beforehand.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Marks a message as read.</summary>
public sealed class PHP_Messagerie_ValideLectureMessage() : PHP_Base(ParamServeur.ActionsServeur.MESSAGES)
{
    public int no_message { get; set; }

    protected override RequestField[] Fields => [Service(2), new("no_message", no_message)];
}
