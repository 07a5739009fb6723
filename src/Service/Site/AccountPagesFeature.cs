/*
 * Serves three pages under "account", each chosen by the path. Support and profile need a ticket
 * that matches the player's session, while the confirmation page relies on the key in its link.
 * Profile stores a pending address with a new key, and ConfirmEmail checks that key before Confirm
 * makes the address the confirmed one. Handlers that change a player save it themselves.
 */
using System.Net.Mail;
using System.Security.Cryptography;
using MarvoZindo.Service.Links;
using MarvoZindo.Service.Messages;

namespace MarvoZindo.Service.Site;

/// <summary>A player's own pages: writing to the support, the profile, and confirming an e-mail address.</summary>
public sealed class AccountPagesFeature : Feature
{
    private const string ConfirmationPage = "email_valid.php";
    private const int LongestLine = 80;
    private const int LongestMessage = 600;

    /// <summary>
    /// A missing or wrong ticket makes Holder null, so support and profile then fall through to
    /// null like an unknown path.
    /// </summary>
    public override void Declare(Routes routes) =>
        routes.Web(
            "account",
            visit =>
                (visit.Path, SiteTicket.Holder(visit)) switch
                {
                    ("support", { } player) => Support(visit, player),
                    ("profile", { } player) => Profile(visit, player),
                    (ConfirmationPage, _) => ConfirmEmail(visit),
                    _ => null,
                }
        );

    private static Resource Support(Visit visit, Player player)
    {
        Page page = PageOf(visit, "support");
        string subject = Typed(visit, "subject", LongestLine);
        string message = Typed(visit, "message", LongestMessage);
        // Typed has trimmed the message, so one of blanks alone counts as empty and brings the
        // form back with the subject kept.
        if (visit.Posted && message != "")
        {
            player
                .State<MailState>()
                .Post(subject == "" ? Say("untitled") : subject, message, visit.World.Now, fromPlayer: true);
            visit.World.Store.Save(player);
            return page.Render(player.Language, Html.Notice(Say("sent")));
        }

        return page.Render(
            player.Language,
            visit.Posted ? Html.Notice(Say("empty")) : "",
            Html.Form(
                Say("send"),
                Html.Input("subject", Say("subject"), LongestLine, subject),
                Html.TextArea("message", Say("message"), LongestMessage, message)
            )
        );

        string Say(string word) => page.Word(word, player.Language);
    }

    /// <summary>
    /// A valid address is answered with the confirmation letter itself, shown as a page with the
    /// link in it. Each valid post replaces the key, so an earlier link stops working. An address
    /// confirmed before stays in force until the new one is confirmed.
    /// </summary>
    private static Resource Profile(Visit visit, Player player)
    {
        Page page = PageOf(visit, "profile");
        var email = player.State<EmailState>();
        string typed = Typed(visit, "email", LongestLine);
        if (visit.Posted && MailAddress.TryCreate(typed, out MailAddress? address))
        {
            (email.Pending, email.Key) = (address.Address, RandomNumberGenerator.GetHexString(32));
            visit.World.Store.Save(player);
            string link = visit.World.Url($"account/{ConfirmationPage}?player={player.PublicId}&key={email.Key}");
            Page letter = PageOf(visit, "email");
            return letter.Render(
                player.Language,
                Html.Notice(email.Pending),
                Html.Link(letter.Word("confirm", player.Language), link)
            );
        }

        // Valid posts have returned by now, so a post that gets here had an address that could not
        // be parsed.
        return page.Render(
            player.Language,
            Html.Notice(Say("id") + player.PublicId),
            email.Confirmed == "" ? Html.Paragraph(Say("offer")) : Html.Notice(Say("confirmed") + email.Confirmed),
            visit.Posted ? Html.Notice(Say("invalid")) : "",
            Html.Form(Say("save"), Html.Input("email", Say("email"), LongestLine, typed))
        );

        string Say(string word) => page.Word(word, player.Language);
    }

    private static Resource? ConfirmEmail(Visit visit)
    {
        if (SiteTicket.Named(visit) is not { } player)
            return null;

        var email = player.State<EmailState>();
        // The key is empty when nothing waits, and a missing field also reads as empty, so without
        // the first test the two would match.
        bool valid = email.Key != "" && email.Key == visit.Fields.Text("key", "");
        Page letter = PageOf(visit, "email");
        string message = letter.Word(valid ? "done" : "expired", player.Language);
        // Confirm clears the key, so validity and wording are settled before it runs.
        Reply reply = valid ? Confirm(new Call(visit.World, player, visit.Fields), email) : Reply.Refused("ERREUR");
        reply["message"] = message;
        // The same outcome goes out as JSON when the flag is set, and as a page otherwise.
        return visit.Fields.Flag("from_service")
            ? Resource.Text(reply.ToJson(), "application/json")
            : letter.Render(player.Language, Html.Notice(message));
    }

    private static Reply Confirm(Call call, EmailState email)
    {
        // Read before Confirmed is overwritten below. The gems are for the first confirmed
        // address; a later change of address gives 0.
        int gems = email.Confirmed == "" ? call.Load<LinkEconomy>().EmailGems : 0;
        call.Wallet.Add(Currency.Gems, gems);
        (email.Confirmed, email.Pending, email.Key) = (email.Pending, "", "");
        call.World.Store.Save(call.Player);
        return call.Show(Sections.Player).With(new() { ["status"] = Reply.Ok, ["gain_gem"] = gems });
    }

    private static Page PageOf(Visit visit, string name) => visit.World.Content.Load<SitePages>()[name];

    /// <summary>
    /// Drops control characters except line feeds, cuts to the limit, then trims. The cut comes
    /// first, so with a limit of 80, three spaces and 80 letters leave 77 letters.
    /// </summary>
    private static string Typed(Visit visit, string field, int limit) =>
        string.Concat(
                visit.Fields.Text(field, "").Where(letter => letter == '\n' || !char.IsControl(letter)).Take(limit)
            )
            .Trim();
}
