/*
 * Lists a player's letters, marks one as read and reports the unread count at log-in. The thread
 * lives in MailState, whose order gives each letter its number, and NewsFeature supplies the
 * announcements sent beside the count.
 */
namespace MarvoZindo.Service.Messages;

/// <summary>The inbox of support messages.</summary>
public sealed class MailFeature : Feature
{
    public override void Declare(Routes routes)
    {
        routes.On(Api.Messages, 1, call => new() { ["messages"] = call.State<MailState>().Letters.Select(Describe) });
        routes.On(Api.Messages, 2, MarkRead);
        routes.On(Api.Messages, 3, _ => []);
    }

    public override void LogIn(Call call, Reply login) =>
        login["infos_crm"] = new Reply
        {
            ["message_crm"] = call.State<MailState>().Unread,
            ["message_admin"] = NewsFeature.Announcements(call),
        };

    /// <summary>
    /// Letters are numbered from 1 and the list from 0, so letter 3 is at index 2. The reply
    /// carries the count left after the change.
    /// </summary>
    private static Reply MarkRead(Call call)
    {
        var mail = call.State<MailState>();
        int index = call.Fields.Int("no_message", 1, mail.Letters.Count) - 1;
        mail.Letters[index] = mail.Letters[index] with { Read = true };
        return new() { ["messages_crm_non_lus"] = mail.Unread };
    }

    private static Reply Describe(Letter letter) =>
        new()
        {
            ["no_message"] = letter.Number,
            ["sujet"] = letter.Subject,
            ["message"] = letter.Body,
            ["heure_expedition"] = letter.Sent,
            ["etat"] =
                letter.FromPlayer ? "POUR_AGENT"
                : letter.Read ? "POUR_CLIENT_lu"
                : "POUR_CLIENT",
        };
}
