/*
 * Turns a player's CaveState and the CaveEconomy content into the replies the client reads: the
 * gift catalogue with its prices and win status, and the merge board. The catalogue only reads
 * state, but building the board also tops up the player's queue of coming draws, so Board changes
 * what is saved. A gift is known throughout by its position in the catalogue, the same number that
 * CaveState keeps in Chosen and Won.
 */
using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Service.Cave;

/// <summary>Writes the cave as the client reads it.</summary>
internal static class CaveView
{
    public const int Open = 0;
    public const int Delivered = 9;

    private const int Closed = 1;
    private const int StillToWin = -1;
    private const int TutorialSticks = 4;
    private const int DrawsAhead = 60;

    public static int Access(Call call) => call.State<RoadState>().Step == RoadStep.Cave ? Open : Closed;

    /// <summary>
    /// Multiplies before the whole-number division, so the refund rounds down only once: 75 rum at
    /// 50 percent gives 3750 / 100 = 37.
    /// </summary>
    public static int RumRefund(Call call) =>
        call.State<CaveState>().RumSpent * call.Load<CaveEconomy>().RefundPercent / 100;

    /// <summary>The object "caverne", also sent as "cavmaj".</summary>
    public static Reply Catalogue(Call call)
    {
        var cave = call.State<CaveState>();
        return new()
        {
            ["etat_caverne"] = Access(call),
            ["position_select"] = cave.Chosen,
            ["recup_rhum_annulation"] = RumRefund(call),
            ["liste_cadeaux"] = call.Load<CaveEconomy>()
                .Gifts.Select(
                    (gift, position) =>
                        new Reply
                        {
                            ["id_lot_gp"] = position,
                            ["position"] = position,
                            ["nom"] = gift.Name.In(call.Player.Language),
                            ["description"] = gift.Description.In(call.Player.Language),
                            ["cout_de_deblocage"] = gift.Dollars,
                            ["status_gain"] = cave.Won.ContainsKey(position) ? Delivered : StillToWin,
                            ["url_documents"] = call.World.Url($"pages/rules?lang={call.Player.Language}"),
                        }
                ),
        };
    }

    /// <summary>The merge board's keys of "data_tresor".</summary>
    public static Reply Board(Call call)
    {
        var economy = call.Load<CaveEconomy>();
        var cave = call.State<CaveState>();
        // Only an empty queue gets the equal sticks, so asking again during the tutorial adds no
        // more of them. The loop below then adds 56 random draws to these 4.
        if (!cave.TutorialDone && cave.Draws.Count == 0)
            cave.Draws.AddRange(Enumerable.Repeat(economy.LowestDraw, TutorialSticks));
        // A queue that is already 60 long is left as it is, so a repeated request sends the same
        // draws.
        while (cave.Draws.Count < DrawsAhead)
            cave.Draws.Add(economy.Draw(call.Random));

        // This one string is both sent openly and used as the key for the draws, so the client can
        // read "cyka" only if both uses get the same text.
        string grid = string.Join(',', cave.Grid);
        return new()
        {
            ["largeur"] = CaveState.Side,
            ["hauteur"] = CaveState.Side,
            ["is_upgradable"] = false,
            ["is_complete"] = false,
            ["cout_explosion"] = economy.StickPrice,
            ["schema_etape"] = grid,
            ["cyka"] = call.World.Settings.Full.Encipher(string.Join(',', cave.Draws), grid),
            ["nb_etapes_cadeau_total"] = cave.CellsToBreak,
            ["nb_etapes_cadeau_complete"] = cave.CellsBroken,
            ["tuto_caverne_ok"] = cave.TutorialDone,
        };
    }
}
