/*
 * Keeps the cave's board on the server and replays the client's moves on it. Choose pays for a
 * gift and sets how many cells must be broken; Merge then applies purchases, moves and merges one
 * by one, and a merge beyond the top level breaks a cell. Breaking enough cells wins the gift,
 * while GiveUp ends the dig with a refund. These steps share CaveState, where a chosen gift is
 * what makes the dig active.
 */
namespace MarvoZindo.Service.Cave;

/// <summary>The cave: choosing and giving up a gift, and the merges that win it.</summary>
public sealed class CaveFeature : Feature
{
    /// <summary>
    /// Stands in a move's first field, in place of the cell a stick comes from, when the stick is
    /// bought.
    /// </summary>
    private const int NewStick = -1;
    /// <summary>
    /// The highest level that can lie on the board. Merging two sticks of level 15 gives 16, which
    /// breaks a cell instead.
    /// </summary>
    private const int TopLevel = 15;

    // The tutorial merges four equal sticks into one.
    private const int TutorialLevelsGained = 2;

    public override void Declare(Routes routes)
    {
        routes.On(Api.Cave, 1, Show);
        routes.On(Api.Treasure, 3, Choose);
        routes.On(Api.Treasure, 4, GiveUp);
        routes.On(Api.Treasure, 5, Merge);
        routes.On(Api.Treasure, 6, call => call.Show(Sections.Treasure));
        routes.Section(
            Sections.Treasure,
            call =>
                new()
                {
                    ["clic_caverne"] = call.State<CaveState>().Beckons,
                    ["nb_clic_caverne"] = call.State<CaveState>().Visits,
                }
        );
    }

    public override void LogIn(Call call, Reply login) => call.State<CaveState>().RestartTutorial();

    private static Reply Show(Call call)
    {
        var cave = call.State<CaveState>();
        cave.Visits++;
        cave.Beckons = false;
        cave.RestartTutorial();
        return call.Show(Sections.Treasure, Sections.Player).With(new() { ["caverne"] = CaveView.Catalogue(call) });
    }

    private static Reply Choose(Call call)
    {
        Gift[] gifts = call.Load<CaveEconomy>().Gifts;
        var cave = call.State<CaveState>();
        // The gift's place in the catalogue is also its key in Won, so reordering the catalogue
        // would change which gifts count as won.
        int position = call.Fields.Int("cadeau_choisi", 0, gifts.Length - 1);
        if (CaveView.Access(call) != CaveView.Open || cave.IsDigging || cave.Won.ContainsKey(position))
            throw new BadRequestException("That gift cannot be chosen.");
        // Payment comes after the other checks, so an invalid choice costs nothing, and a refusal
        // here leaves the cave as it was.
        if (!call.Wallet.TrySpend(Currency.Cents, gifts[position].Cents))
            return Reply.Refused("pas_assez_tirelire");

        cave.Chosen = position;
        cave.CellsToBreak = gifts[position].Cells;
        cave.CellsBroken = 0;
        return call.Show(Sections.Treasure)
            .With(
                new()
                {
                    ["tirelire"] = call.Wallet.Cents,
                    ["position_select"] = position,
                    ["affiche_warn_cadeau_long"] = cave.CellsToBreak >= call.Load<CaveEconomy>().LongDigCells ? 1 : 0,
                }
            );
    }

    private static Reply GiveUp(Call call)
    {
        var cave = call.State<CaveState>();
        if (!cave.IsDigging)
            throw new BadRequestException("No gift is chosen.");
        // The gems are taken before anything is given back, so a player who lacks them keeps both
        // the gift and the board.
        if (!call.Wallet.TrySpend(Currency.Gems, call.Load<CaveBlock>().CoutAnnulationCadeau))
            return Reply.Refused("pas_assez_de_gem").With(new() { ["nb_gem"] = call.Wallet.Gems });

        // The refund gives back the gift's full price in cents and a share of the rum. It has to
        // come before the next statement, which clears the chosen gift and the rum spent.
        call.Wallet.Add(
            new Goods(Rum: CaveView.RumRefund(call), Cents: call.Load<CaveEconomy>().Gifts[cave.Chosen].Cents)
        );
        (cave.Chosen, cave.RumSpent, cave.CellsBroken) = (CaveState.NoGift, 0, 0);
        cave.ClearBoard();
        return new()
        {
            ["tirelire"] = call.Wallet.Cents,
            ["nb_gem"] = call.Wallet.Gems,
            ["nb_rhum"] = call.Wallet.Rum,
        };
    }

    // The client knows no refusal here. The moves stop at the first impossible one, and it redraws the true board.
    private static Reply Merge(Call call)
    {
        var cave = call.State<CaveState>();
        // Each row is [from, to, level], the level being the one the client expects in the target
        // cell. Moves made before an impossible one are kept.
        foreach (int[] move in call.Fields.Rows("liste_merge", 3))
        {
            // The dig is checked again for each move because a merge may win the gift, after which
            // the remaining moves must not count.
            bool played =
                cave.IsDigging
                && IsCell(move[1])
                && (
                    move[0] == NewStick
                        ? TryBuy(call, cave, move[1], move[2])
                        : TryDrop(call, cave, move[0], move[1], move[2])
                );
            if (!played)
                break;
        }
        return call.Show(Sections.Treasure, Sections.Player).With(new() { ["cavmaj"] = CaveView.Catalogue(call) });
    }

    private static bool TryBuy(Call call, CaveState cave, int cell, int level)
    {
        // Sticks are free until the tutorial is done.
        int price = cave.TutorialDone ? call.Load<CaveEconomy>().StickPrice : 0;
        // The target must be empty, and the level claimed must be that of the next stick in Draws,
        // so the client cannot choose what it buys. Spending comes last, so a move refused for
        // another reason costs no rum.
        if (
            cave.Grid[cell] != 0
            || cave.Draws is not [var next, ..]
            || next != level
            || !call.Wallet.TrySpend(Currency.Rum, price)
        )
            return false;
        cave.Draws.RemoveAt(0);
        cave.Grid[cell] = level;
        // Added up for the refund, should the gift be given up.
        cave.RumSpent += price;
        return true;
    }

    private static bool TryDrop(Call call, CaveState cave, int from, int to, int result)
    {
        if (!IsCell(from) || from == to || cave.Grid[from] == 0)
            return false;
        int level = cave.Grid[from];
        // A stick may go to an empty cell unchanged, or onto one of its own level to make the
        // next: 5 onto 5 must claim 6. Any other claim is refused before the board changes.
        bool moves = cave.Grid[to] == 0 && result == level;
        bool merges = cave.Grid[to] == level && result == level + 1;
        if (!moves && !merges)
            return false;

        cave.Grid[from] = 0;
        // A result above the top level leaves the cell empty, so both sticks are gone.
        cave.Grid[to] = result > TopLevel ? 0 : result;
        // Two levels above the lowest draw ends the tutorial: if that is 1, four sticks make two
        // of 2, then one of 3. Once set, it stays set here.
        cave.TutorialDone |= merges && result >= call.Load<CaveEconomy>().LowestDraw + TutorialLevelsGained;
        // The count rises only for a merge beyond the top level, as the increment is skipped
        // otherwise. The win is recorded under the chosen gift before that choice is cleared, and
        // CellsBroken goes back to 0 at the next Choose.
        if (result > TopLevel && ++cave.CellsBroken >= cave.CellsToBreak)
        {
            cave.Won[cave.Chosen] = call.Now;
            (cave.Chosen, cave.RumSpent) = (CaveState.NoGift, 0);
        }
        return true;
    }

    /// <summary>
    /// Cells are numbered from 0 across a square board. Indexes come from the client, so both ends
    /// of a move are tested before they reach Grid.
    /// </summary>
    private static bool IsCell(int cell) => cell is >= 0 and < CaveState.Side * CaveState.Side;
}
