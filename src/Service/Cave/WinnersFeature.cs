/*
 * Serves pages of the gifts won and adds a notice of the newest win to a log-in reply. Both work
 * on one sequence: the player's own wins, latest first, followed by the invented ones, whose times
 * are counted back from the creation of the account. Nothing is stored for the invented wins; they
 * are worked out anew from WinnersList on each request.
 */
using MarvoZindo.Service.Social;

namespace MarvoZindo.Service.Cave;

/// <summary>The lists of gifts won: the player's own, then those of the invented winners.</summary>
public sealed class WinnersFeature : Feature
{
    private const int LongestPage = 200;

    public override void Declare(Routes routes)
    {
        routes.On(Api.Winners, 1, call => Page(call, 0, call.Fields.Int("count", 1, LongestPage)));
        routes.On(
            Api.Winners,
            2,
            call => Page(call, call.Fields.Int("start", 0, int.MaxValue), call.Fields.Int("count", 1, LongestPage))
        );
    }

    /// <summary>Announces the latest win, once, to a player who has seen the cave.</summary>
    public override void LogIn(Call call, Reply login)
    {
        var cave = call.State<CaveState>();
        // The creation of the account counts as a first showing, so a new player also waits out
        // the delay. With a delay of 3600, nothing is announced in the first hour.
        int lastShown = Math.Max(call.Player.Created, call.Fields.Int("last_affichage_gagnants", 0));
        if (cave.Visits == 0 || call.Now - lastShown < call.Fields.Int("remote_config__delai_affichage_gagnants", 0))
            return;
        // Own wins come first, so an invented win is announced only while the player has none. The
        // comparison with AnnouncedWin keeps later log-ins from repeating it.
        if (OwnWins(call).Concat(InventedWins(call)).FirstOrDefault() is not { } win || win.Time <= cave.AnnouncedWin)
            return;

        cave.AnnouncedWin = win.Time;
        login["dernier_gagnant"] = Describe(call, win).With(new() { ["etat"] = CaveView.Delivered });
    }

    /// <summary>The key "gagnants".</summary>
    public static Reply Page(Call call, int start, int count)
    {
        Gift[] gifts = call.Load<CaveEconomy>().Gifts;
        // The total and the prize sum cover the whole list, not just the requested page. Each win
        // indexes the catalogue by position, so a catalogue shorter than a saved position would
        // make this throw.
        Win[] wins = [.. OwnWins(call), .. InventedWins(call)];
        return new()
        {
            ["gagnants"] = new Reply
            {
                ["startActu"] = start,
                ["total"] = wins.Length,
                ["prix_total"] = wins.Sum(win => gifts[win.Winner.Gift].Dollars),
                ["data"] = wins.Skip(start).Take(count).Select(win => Describe(call, win)),
            },
        };
    }

    private static Reply Describe(Call call, Win win)
    {
        Gift gift = call.Load<CaveEconomy>().Gifts[win.Winner.Gift];
        return new()
        {
            ["id_gagnant"] = win.Picture,
            ["url"] = call.World.Url($"pictures/{win.Picture}.png"),
            ["name"] = gift.Name.In(call.Player.Language),
            ["prix"] = gift.Dollars,
            ["prenom"] = win.Winner.FirstName,
            ["nom"] = win.Winner.LastName,
            ["date_gain"] = win.Time,
        };
    }

    private static IEnumerable<Win> OwnWins(Call call)
    {
        // The two added words guarantee a first and a last name: "Ann" becomes Ann Marvo, an empty
        // name becomes Marvo Zindo, and a third word is dropped.
        string[] names =
        [
            .. call.State<ProfileState>().Name.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            "Marvo",
            "Zindo",
        ];
        return call.State<CaveState>()
            .Won.OrderByDescending(won => won.Value)
            .Select(won => new Win(new(names[0], names[1], won.Key), $"gifts/{won.Key}", won.Value));
    }

    /// <summary>
    /// Times step back from the creation of the account: with HoursApart 5, the first winner won 5
    /// hours before it and the second 10 hours before.
    /// </summary>
    private static IEnumerable<Win> InventedWins(Call call)
    {
        var list = call.Load<WinnersList>();
        return list.Winners.Select(
            (winner, place) =>
                new Win(winner, $"winners/{place}", call.Player.Created - (place + 1) * list.HoursApart * Calendar.Hour)
        );
    }

    private sealed record Win(WinnersList.Winner Winner, string Picture, int Time);
}
