/*
 * Checks the treasure stages, where moves change the local board and rum first and reach the
 * server later in batches. Each test calls Enter to set the rum and board, performs actions, then
 * takes the requests and scripts the replies. Service 2 carries island clicks, 5 the cave's queued
 * moves and 6 a request for a new draw cycle. The cases centre on timing: when a queue is sent,
 * what a late reply may overwrite and when a purchase gets its result.
 */
using static MarvoZindo.Game.State.ResultatActionTresor;
using static MarvoZindo.Tests.State.ColdGame;

namespace MarvoZindo.Tests.State;

public class TreasureActionsTests
{
    private const string EmptyCave = "0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0";
    private const string Merged = "'service_demande':5,'status':'OK'";
    private const string LongCycle = "1,2,3,4,5,6,7,8,9";

    /// <summary>
    /// Counts the occupied cells; level 0 means empty.
    /// </summary>
    private static int Items => ModelTresor.schema_etape.Count(level => level > 0);

    /// <summary>The board's 16 cells, the first ones as given and the rest empty.</summary>
    private static string Board(string cells) =>
        string.Join(',', cells.Split(',').Concat(Enumerable.Repeat("0", 16 - cells.Split(',').Length)));

    private static string Cave(string cells, string cycle)
    {
        // The padded grid is both the board sent and the key that encrypts the cycle, so the two
        // must be the same text.
        string grid = Board(cells);
        return JsonWriter
            .Write(
                new Dictionary<string, object?>
                {
                    ["etape_scenario"] = 4,
                    ["tuto_caverne_ok"] = 1,
                    ["cout_explosion"] = 10,
                    ["schema_etape"] = grid,
                    ["cyka"] = Vigenere.CrypteVigenere(cycle, grid, false),
                }
            )
            .Replace("'", @"\u0027");
    }

    private static List<ResultatActionTresor> Enter(string treasure)
    {
        // Each call puts the rum back to 100, so later balances show exactly what was spent. The
        // returned list is empty and collects the results of the actions that follow.
        ModelJoueur.rhum = 100;
        ModelTresor.FromPHPData(Json(treasure));
        return [];
    }

    [Fact]
    public void IslandClicksApplyAtOnceAndLeaveInOneBatch() =>
        Run(static service =>
        {
            var results = Enter(
                "{'etape_scenario':3,'largeur':2,'hauteur':2,'cout_explosion':10,'schema_etape':'000'}"
            );
            for (var click = 0; click < 4; click++)
            {
                ActionsTresor.AvancerIle(results.Add);
                // Two seconds after each click nothing has been sent, though eight pass in all:
                // the delay restarts with every click and ends within the 0.6 seconds below.
                service.Play(2);
                service.ExpectSilence();
            }
            Assert.Equal([OK, OK, upgrade_OK, OK], results);
            Assert.Equal([0, 1, 1], ModelTresor.schema_etape);
            // Rum and board have already changed before any request exists, so the clicks are
            // applied locally.
            Assert.Equal(70, ModelJoueur.rhum);

            service.Play(0.6f);
            service.Expect("service_demande=2", "nb_clic=4");
            service.Answer("tresor", "'service_demande':2,'status':'OK'");

            for (var click = 0; click < 3; click++)
                ActionsTresor.AvancerIle(results.Add);
            // No time is played here: the click that completes the island sends its batch at once.
            service.Expect("nb_clic=3");
            service.Answer("tresor", "'service_demande':2,'status':'OK','cas':4");
            Assert.Equal([OK, upgrade_OK, finEtape_OK], results[4..]);
        });

    [Fact]
    public void ABoatWithoutPricesCannotBeBuilt() =>
        Run(static service =>
        {
            var results = Enter("{'etape_scenario':1,'schema_etape':'0100'}");
            // Without prices the step is reported as the wrong stage rather than as too expensive.
            Assert.False(ModelTresor.EtapeFaisable());
            ActionsTresor.AvancerBateau(1, results.Add);

            // Only the prices are sent, and the boat stage loaded above remains. Step 1 costs 101
            // against 100 rum and is refused; step 2 costs exactly 100 and passes.
            Enter("{'cout_explosion':[5,101,100]}");
            Assert.True(ModelTresor.EtapeFaisable());
            ActionsTresor.AvancerBateau(1, results.Add);
            Assert.Equal([mauvaise_etape, pas_assez_rhum], results);
            ActionsTresor.AvancerBateau(2, results.Add);
            // The request numbers the steps from 1, so index 2 is sent as 3.
            service.Expect("choix_etape=3");
        });

    [Fact]
    public void AReplyDoesNotUndoQueuedCaveMoves() =>
        Run(static service =>
        {
            Enter(Cave("2,2,3,0", LongCycle));
            // The arguments are source cell, target cell and resulting level; here an item simply
            // moves to a free cell. The queue leaves between 7.5 and 8.5 seconds later.
            ActionsTresor.MergeCaverne(2, 3, 3);
            service.Play(7.5f);
            service.ExpectSilence();
            service.Play(1);
            service.Expect("liste_merge=2,3,3", $"grille_cadeau={Board("2,2,0,3")}");

            // Made while the first batch is unanswered: two items of level 2 become a 3 in cell 1,
            // which then joins the 3 in cell 3 to make a 4.
            ActionsTresor.MergeCaverne(0, 1, 3);
            ActionsTresor.MergeCaverne(1, 3, 4);
            service.Answer("tresor", $"{Merged},'data_tresor':{Cave("2,2,0,3", "1")}");
            // The reply describes the board before those two moves and a cycle of one draw.
            // Applying it would undo them, so the local board and its nine draws stay, and the
            // queued moves follow at once.
            Assert.Equal([0, 0, 0, 4, .. new int[12]], ModelTresor.schema_etape);
            Assert.Equal(9, ModelTresor.CycleTirageCadeau.Count);
            service.Expect("liste_merge=0,1,3;1,3,4", $"grille_cadeau={Board("0,0,0,4")}");
        });

    [Fact]
    public void APurchaseThatFlushesTheQueueAnswersOk() =>
        Run(static service =>
        {
            // One cell is free, so that the second purchase finds none.
            var results = Enter(Cave(string.Join(',', Enumerable.Repeat(1, 15)) + ",0", "15," + LongCycle));
            // Plants an old status that a purchase must not report as its own; the expected result
            // is OK.
            FromServiceTresor.LastStatusEtapeTresor = finEtape_OK;
            ActionsTresor.AvancerIle(results.Add);
            // A source of -1 marks a new item, here level 15 placed in cell 15. The result is held
            // back until the reply.
            service.Expect("liste_merge=-1,15,15");
            Assert.Empty(results);
            service.Answer("tresor", Merged);

            ActionsTresor.AvancerIle(results.Add);
            Assert.Equal([OK, mauvaise_etape], results);
        });

    [Fact]
    public void TheClickThatEndsACycleBuysOneItem() =>
        Run(static service =>
        {
            var results = Enter(Cave(EmptyCave, "1,2,3,4,5,6"));
            ActionsTresor.AvancerIle(results.Add);
            // This grid already contains the bought item. Sending it back in the second reply
            // keeps the item, as the server would after saving the moves.
            var grid = service.Expect("service_demande=5").GetString("grille_cadeau")!;
            service.Answer("tresor", Merged);
            service.Expect("service_demande=6");
            // The purchase needs two exchanges, first saving the queue and then fetching a cycle,
            // and reports only after the second.
            Assert.Empty(results);
            service.Answer("tresor", $"'service_demande':6,'status':'OK','data_tresor':{Cave(grid, LongCycle)}");

            Assert.Equal([OK], results);
            // One item and 10 rum: resuming after the replies must not buy a second time.
            Assert.Equal((1, 90, 9), (Items, ModelJoueur.rhum, ModelTresor.CycleTirageCadeau.Count));
        });

    [Fact]
    public void AnEmptyCycleIsFetchedBeforeTheItemIsPlaced() =>
        Run(static service =>
        {
            var results = Enter(Cave(EmptyCave, ""));
            ActionsTresor.AvancerIle(results.Add);
            service.Expect("service_demande=6");
            // With no draw available the level is unknown, so nothing may be placed or paid for
            // until the cycle arrives.
            Assert.Equal(0, Items);
            service.Answer("tresor", $"'service_demande':6,'status':'OK','data_tresor':{Cave(EmptyCave, LongCycle)}");

            Assert.Equal([OK], results);
            Assert.Equal((1, 90), (Items, ModelJoueur.rhum));
        });

    [Fact]
    public void ACycleThatComesBackEmptyIsAskedForOnce() =>
        Run(static service =>
        {
            var results = Enter(Cave(EmptyCave, ""));
            ActionsTresor.AvancerIle(results.Add);
            service.Expect("service_demande=6");
            service.Answer("tresor", $"'service_demande':6,'status':'OK','data_tresor':{Cave(EmptyCave, "")}");

            // A second empty cycle ends the purchase; asking again would loop for as long as the
            // server had none. No item is placed and no rum is taken.
            service.ExpectSilence();
            Assert.Equal([mauvaise_etape], results);
            Assert.Equal((0, 100), (Items, ModelJoueur.rhum));
        });
}
