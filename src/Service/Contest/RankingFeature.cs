/*
 * Answers the ranking screen: the current table, the table among friends, past winners and the
 * daily bonus for having friends. Tables are not stored but worked out by Standings for the week
 * asked for, counting from the Week in ContestState. Two requests change state: collecting the
 * bonus moves its next time, and acknowledging the winners clears the notice that ContestFeature
 * sets when a scored week ends.
 */
using MarvoZindo.Service.Social;

namespace MarvoZindo.Service.Contest;

/// <summary>The rankings of the weekly contest and its past winners.</summary>
public sealed class RankingFeature : Feature
{
    private const int FriendsBonusSeconds = 24 * 3600;
    private const int WeeksOfHistory = 8;

    public override void Declare(Routes routes)
    {
        routes.On(Api.Ranking, 0, Summary);
        routes.On(Api.Ranking, 1, Show);
        routes.On(Api.Ranking, 2, CollectFriendsBonus);
        // Showing the winners does not clear the notice; only request 5 does.
        routes.On(Api.Ranking, 3, call => LastWinners(call).With(Summary(call)));
        routes.On(Api.Ranking, 4, call => call.Fields.Flag("lastWeekOnly") ? LastWinners(call) : History(call));
        routes.On(Api.Ranking, 5, AcknowledgeWinners);
    }

    /// <summary>
    /// Grows with each friend up to a ceiling: at 5 gems a friend and a ceiling of 30, four friends
    /// give 20 and ten give 30.
    /// </summary>
    public static int FriendsBonus(Call call)
    {
        var block = call.Load<ContestBlock>();
        return Math.Min(block.GainMax, block.GainParAmi * call.State<ProfileState>().Friends.Count);
    }

    private static Reply Summary(Call call)
    {
        var contest = call.State<ContestState>();
        return new()
        {
            ["concours_affiche"] = contest.WinnersDue,
            ["concours_mondial_fin"] = contest.End,
            ["concours_points_semaine"] = contest.Points,
            ["concours_ami_next"] = contest.NextFriendsBonus,
            ["classement_bonus_gem"] = FriendsBonus(call),
        };
    }

    private static Reply Show(Call call)
    {
        // Already sorted by points, so the friends' table filtered from it below keeps that order.
        Standing[] world = Standings.Of(call, call.State<ContestState>().Week);
        // The player is added to the friends, who alone would leave the player out of the friends'
        // table.
        int[] circle = [call.Player.Number, .. call.State<ProfileState>().Friends];
        return Summary(call)
            .With(
                new()
                {
                    ["concours_mondial_classement"] = world.Select((standing, index) => standing.Row(index + 1)),
                    ["classement_ami"] = world
                        .Where(standing => circle.Contains(standing.Number))
                        .Select(standing => new[] { standing.Number, standing.Points }),
                }
            );
    }

    private static Reply CollectFriendsBonus(Call call)
    {
        var contest = call.State<ContestState>();
        int gems = 0;
        // The next time counts from this collection, not from when the bonus fell due, so days
        // missed do not add up. A request that comes too early gets 0 gems and the unchanged time.
        if (contest.NextFriendsBonus <= call.Now)
            (gems, contest.NextFriendsBonus) = (FriendsBonus(call), call.Now + FriendsBonusSeconds);
        call.Wallet.Add(Currency.Gems, gems);
        return new()
        {
            ["gain_gem"] = gems,
            ["nb_gems"] = call.Wallet.Gems,
            ["concours_ami_next"] = contest.NextFriendsBonus,
        };
    }

    /// <summary>
    /// Week is the one being played, so the last finished week is the one before it.
    /// </summary>
    private static Reply LastWinners(Call call) =>
        new() { ["type"] = 1, ["concours_resultat"] = Standings.Winners(call, call.State<ContestState>().Week - 1) };

    /// <summary>
    /// Goes back from the last finished week, latest first: in week 100 it lists weeks 99 down to
    /// 92.
    /// </summary>
    private static Reply History(Call call) =>
        new()
        {
            ["type"] = 0,
            ["concours_mondial_historique"] = Enumerable
                .Range(1, WeeksOfHistory)
                .Select(ago => call.State<ContestState>().Week - ago)
                .Select(week => new Reply
                {
                    ["heure"] = Calendar.EndOfWeek(week),
                    ["gagnants"] = Standings.Winners(call, week),
                }),
        };

    private static Reply AcknowledgeWinners(Call call)
    {
        call.State<ContestState>().WinnersDue = false;
        return [];
    }
}
