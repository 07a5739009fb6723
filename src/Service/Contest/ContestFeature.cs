/*
 * Keeps the player's weekly contest up to date and describes it to the client. CatchUp does the
 * turn of the week: it files the old points, pays the prize and starts the new week at zero. The
 * Dispatcher runs it before each handler, so handlers find the current week in ContestState.
 */
namespace MarvoZindo.Service.Contest;

/// <summary>The weekly contest.</summary>
public sealed class ContestFeature : Feature
{
    // The client closes a week a little early, and needs the next end to lie well ahead.
    private const int EarlyClose = 15;

    public override void Declare(Routes routes) => routes.Section(Sections.Zindo, Describe);

    public override void Welcome(Call call) => CatchUp(call);

    public override void CatchUp(Call call)
    {
        var contest = call.State<ContestState>();
        int week = Calendar.WeekOf(call.Now + EarlyClose);
        // A player who was away for several weeks goes straight to the present one, and only the
        // week last played is settled.
        if (week <= contest.Week)
            return;
        if (contest.Points > 0)
        {
            // Filing and paying come before Week and Points change, because the ranking is worked
            // out from them.
            contest.PastPoints[contest.Week] = contest.Points;
            contest.WinnersDue = true;
            PayPrize(call, contest.Week);
        }
        contest.Week = week;
        contest.Points = 0;
    }

    private static void PayPrize(Call call, int week)
    {
        int place = Array.FindIndex(Standings.Of(call, week), standing => standing.Number == call.Player.Number);
        // A place below the last prize adds 0. The table is in whole units and the wallet in
        // cents, so a prize of 5 adds 500.
        call.Wallet.Add(Currency.Cents, 100L * call.Load<ContestBlock>().ConcoursMondialGain.ElementAtOrDefault(place));
    }

    private static Reply Describe(Call call)
    {
        var contest = call.State<ContestState>();
        return new()
        {
            ["concours_points"] = contest.Points,
            ["concours_affiche"] = contest.WinnersDue,
            ["concours_mondial_fin"] = contest.End,
            ["concours_next_collecte_ami"] = contest.NextFriendsBonus,
        };
    }
}
