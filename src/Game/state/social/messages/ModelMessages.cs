/*
 * Fills the unread count and the announcement queue from the log-in data, and the messages from a
 * separate reply. Announcements are consumed as they are read; messages stay until the next list.
 */
namespace MarvoZindo.Game.State;

/// <summary>The support inbox and the announcements received at log-in.</summary>
public static class ModelMessages
{
    public static int NbMessagesNonLus { get; set; }
    public static List<Message> Messages { get; } = [];
    public static Queue<MessageCRM> ListeAnnonces { get; } = [];

    public static void FromLogin(Dictionary<string, object?>? login)
    {
        var crm = login.GetDictionary("infos_crm");
        NbMessagesNonLus = crm.GetInt("message_crm");
        // Emptied first, so a second log-in doesn't queue the same announcements twice.
        ListeAnnonces.Clear();
        foreach (var annonce in crm.GetDictionaries("message_admin"))
            ListeAnnonces.Enqueue(MessageCRM.FromPhpDatas(annonce));
    }

    public static void FromListMessages(List<object?>? messages)
    {
        // A null list keeps the messages already held.
        if (messages is not null)
            Messages.ReplaceWith(messages.Objects().Select(message => new Message(message)));
    }

    public static MessageCRM? GetAnnonce() => ListeAnnonces.TryDequeue(out var annonce) ? annonce : null;
}
