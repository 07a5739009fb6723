/*
 * Turns the RoadState and the prices of the TreasureEconomy into the reply fields for the current
 * step. Describe writes the whole picture: the position, then either the cave's board or the
 * stage's progress and prices. Progress is also usable alone, for a move that stays within its
 * stage. Nothing here changes the road.
 */
using MarvoZindo.Service.Cave;

namespace MarvoZindo.Service.Treasure;

/// <summary>Writes a player's place on the road as the client reads it.</summary>
internal static class RoadView
{
    // The client does not think a board worth opening with this much rum or less.
    private const int LeastRumForBoard = 2000;

    public static Reply Describe(Call call)
    {
        var economy = call.Load<TreasureEconomy>();
        var road = call.State<RoadState>();
        var place = new Reply
        {
            ["etape_scenario"] = (int)road.Step,
            ["num_etape_scenario"] = road.Stage,
            ["num_etape_tresor"] = road.StagesDone,
            ["version_tresor"] = road.BoatLayout,
        };
        if (road.Step == RoadStep.Cave)
        {
            // In the cave the stage number only tells whether a dig is under way, 0 for yes and -1
            // for no.
            bool digging = call.State<CaveState>().IsDigging;
            return place
                .With(CaveView.Board(call))
                .With(
                    new()
                    {
                        ["num_etape_scenario"] = digging ? 0 : -1,
                        ["affiche_notif_min_rhum"] = digging ? LeastRumForBoard + 1 : 0,
                    }
                );
        }
        return place.With(Progress(economy, road)).With(Prices(economy, road));
    }

    /// <summary>What changes within a stage.</summary>
    public static Reply Progress(TreasureEconomy economy, RoadState road)
    {
        // Outside the treasure island there is no board, and the comparisons with null below then
        // give false.
        DynamiteBoard? board = road.Step == RoadStep.TreasureIsland ? economy.Crates[road.Stage] : null;
        // The schema is a leading 0 and then the rows from the bottom: 2, 1, 0 on a board three
        // high gives "0210", and a boat with its first and third parts built gives "0101".
        return new()
        {
            ["schema_etape"] = "0" + string.Concat(road.Rows.Take(board?.Height ?? RoadState.BoatParts)),
            ["is_upgradable"] = board?.FullRow(road.Rows) >= 0,
            ["is_complete"] = board?.IsComplete(road.Rows) == true,
        };
    }

    private static Reply Prices(TreasureEconomy economy, RoadState road)
    {
        // The cave never gets here, since Describe returns before, so the default case is the
        // treasure island.
        switch (road.Step)
        {
            case RoadStep.Boat:
                int[] parts = economy.Boats[road.BoatLayout][road.Stage];
                // The badge starts at the cheapest missing part: prices 300, 500 and 400 with the
                // first built give 400. Min needs one missing part, which holds because a finished
                // stage is left at once.
                return Priced(parts, parts.Where((_, part) => road.Rows[part] == 0).Min());
            case RoadStep.Islands:
                return Priced(economy.Islands[road.Stage], economy.Islands[road.Stage]);
            default:
                DynamiteBoard board = economy.Crates[road.Stage];
                return Priced(board.Price, LeastRumForBoard + 1)
                    .With(new() { ["largeur"] = board.Width, ["hauteur"] = board.Height });
        }
    }

    private static Reply Priced(object price, int badgeFrom) =>
        new() { ["cout_explosion"] = price, ["affiche_notif_min_rhum"] = badgeFrom };
}
