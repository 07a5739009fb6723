/*
 * Ranks the player among the roster's rivals for a given week, working the table out anew at each
 * call. ContestFeature finds the player's prize place in it and RankingFeature shows it. Winners
 * pairs the table with the list of prizes, which cuts it off after the last prize.
 */
using MarvoZindo.Service.Rivals;
using MarvoZindo.Service.Social;

namespace MarvoZindo.Service.Contest;

/// <summary>The player and the rivals in the order of a week's points.</summary>
public static class Standings
{
    public static Standing[] Of(Call call, int week)
    {
        var contest = call.State<ContestState>();
        var profile = call.State<ProfileState>();
        // The running week has its points in Points, earlier ones in PastPoints; a week without an
        // entry counts as 0.
        int points = week == contest.Week ? contest.Points : contest.PastPoints.GetValueOrDefault(week);
        // The sort is stable and the player is appended last, so a rival with equal points ranks
        // above the player.
        return
        [
            .. call.Load<Roster>()
                .Rivals.Select(rival => new Standing(
                    rival.Number,
                    Rival.PictureVersion,
                    rival.Name,
                    rival.PointsAt(week, call.Now)
                ))
                .Append(new Standing(call.Player.Number, profile.PictureVersion, profile.Name, points))
                .OrderByDescending(standing => standing.Points),
        ];
    }

    /// <summary>The rows of a finished week's prize winners.</summary>
    public static object[][] Winners(Call call, int week) =>
        [
            .. Of(call, week)
                .Zip(call.Load<ContestBlock>().ConcoursMondialGain)
                .Select(object[] (won, index) => [.. won.First.Row(index + 1), Calendar.EndOfWeek(week), won.Second]),
        ];
}
