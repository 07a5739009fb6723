/*
 * Routes by service number: 1 replaces the message list, 2 updates the unread count, 3 records
 * whether a message may be sent, and other numbers are refused.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the replies about the player's messages.</summary>
public static class FromServicesMessages
{
    public static bool CanSendMessage { get; set; }

    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        var part = reply.GetDictionary("CLIENT__messages");
        switch (part.Service())
        {
            case 1:
                ModelMessages.FromListMessages(part.GetList("messages"));
                return SUCCESS;
            case 2:
                // The count is set before the view is refreshed, so that the new number is what
                // gets drawn.
                ModelMessages.NbMessagesNonLus = part.GetInt("messages_crm_non_lus");
                GameController.UpdateView();
                return SUCCESS;
            case 3:
                // A refusal is a valid answer: it returns SUCCESS with the flag at false.
                CanSendMessage = part.IsOk();
                return SUCCESS;
            default:
                return ACTION_NON_VALIDE;
        }
    }
}
