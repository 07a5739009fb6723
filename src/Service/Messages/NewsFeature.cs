/*
 * Picks the announcements for a player's days of play and pays gems after a long absence. CatchUp
 * notes the absence in NewsState, and the next LogIn pays and clears it, while MailFeature calls
 * Announcements for its own part of the log-in reply.
 */
namespace MarvoZindo.Service.Messages;

/// <summary>What greets a player at log-in: the announcements, and gems after a long absence.</summary>
public sealed class NewsFeature : Feature
{
    /// <summary>The list "message_admin". The device remembers which ones were read.</summary>
    public static Reply[] Announcements(Call call)
    {
        string language = call.Player.Language;
        return
        [
            .. call.Load<News>()
                .Announcements.Where(news =>
                    call.Player.DaysPlayed >= news.FirstDay && call.Player.DaysPlayed <= news.LastDay
                )
                .Select(news => new Reply
                {
                    ["id"] = news.Id,
                    ["titre"] = news.Title.In(language),
                    ["texte"] = news.Text.In(language),
                    ["bouton_txt"] = news.Button?.In(language) ?? "",
                    ["bouton_lien"] = news.Link,
                    ["bouton_fermer"] = true,
                }),
        ];
    }

    /// <summary>
    /// Once set, the flag stays set until LogIn pays. With a limit of 7 days, a player last seen on
    /// day 100 is due from day 107.
    /// </summary>
    public override void CatchUp(Call call) =>
        call.State<NewsState>().ComebackDue |=
            call.Today - Calendar.DayOf(call.Player.LastSeen) >= call.Load<News>().DaysAwayForGift;

    public override void LogIn(Call call, Reply login)
    {
        var state = call.State<NewsState>();
        if (!state.ComebackDue)
            return;
        // Cleared before paying, so one absence pays once.
        state.ComebackDue = false;
        int gems = call.Load<News>().ComebackGems;
        call.Wallet.Gems += gems;
        login["gain_relance"] = gems;
    }
}
