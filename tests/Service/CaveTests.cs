/*
 * Plays the treasure cave through the service's requests and checks the replies: the free
 * tutorial, paid draws and merges up to the gift, moves that are ignored or rejected, and giving
 * up. A gift is chosen first, then moves are sent as text, and each reply carries the board that
 * the next move is built from. Wallet amounts are compared before and after, and some tests edit
 * the player to reach a limit.
 */
using System.Text.Json.Nodes;
using MarvoZindo.Service;
using MarvoZindo.Service.Cave;

namespace MarvoZindo.Tests.Service;

public sealed class CaveTests : IDisposable
{
    /// <summary>
    /// Moves are source, target and resulting piece; source -1 places the next drawn piece. Two 9s
    /// in cells 0 and 1 merge to a 10 in cell 1, two more give a 10 in cell 3, and those merge to
    /// an 11 in cell 3.
    /// </summary>
    private const string Tutorial = "-1,0,9;-1,1,9;0,1,10;-1,2,9;-1,3,9;2,3,10;1,3,11";

    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own rig and player.
    /// </summary>
    private readonly ServiceRig rig = new(SeedStage.Cave);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheTutorialIsFreeAndStartsOverUntilItsThirdMerge()
    {
        int rum = rig.Player.Wallet.Rum;
        Choose(0);
        Play("-1,0,9;-1,1,9;0,1,10");

        JsonNode board = rig.LogIn().At("data_tresor");
        // One merge is not enough to keep the progress: logging in again gives 16 empty cells and
        // the same first draws.
        Assert.Equal(new int[16], Numbers(board.Text("schema_etape")));
        Assert.Equal([9, 9, 9, 9], Draws(board)[..4]);

        JsonNode done = Play(Tutorial);
        Assert.Equal((1, rum), (done.Int("data_tresor.tuto_caverne_ok"), done.Int("data_joueur.rhum")));
    }

    [Fact]
    public void BuyingAndMergingWinsTheGift()
    {
        int rum = rig.Player.Wallet.Rum;
        Choose(0);
        JsonNode reply = Play(Tutorial);
        int bought = 0;
        while (reply.Int("cavmaj.position_select") == 0 && bought < 200)
        {
            JsonNode board = reply.At("data_tresor");
            int[] grid = Numbers(board.Text("schema_etape"));
            // Merges the first two equal pieces found, which is free. With no pair left, the next
            // drawn piece is bought into the first empty cell.
            if (
                grid.Index()
                    .Where(cell => cell.Item > 0)
                    .GroupBy(cell => cell.Item, cell => cell.Index)
                    .FirstOrDefault(same => same.Count() > 1) is
                { } pair
            )
            {
                reply = Play($"{pair.First()},{pair.Last()},{pair.Key + 1}");
                continue;
            }
            reply = Play($"-1,{Array.IndexOf(grid, 0)},{Draws(board)[0]}");
            bought++;
        }

        Assert.Equal(rum - bought * reply.Int("data_tresor.cout_explosion"), reply.Int("data_joueur.rhum"));
        Assert.Equal(
            (9, 2),
            (reply.Int("cavmaj.liste_cadeaux.0.status_gain"), reply.Int("data_tresor.nb_etapes_cadeau_complete"))
        );
        Assert.Equal(61, rig.Ask(Api.Winners, 2, ("start", 0), ("count", 6)).Int("gagnants.total"));
        rig.AssertRejected(Api.Treasure, 3, ("cadeau_choisi", 0));
    }

    [Fact]
    public void ImpossibleMovesLeaveTheBoardAsItWas()
    {
        Choose(0);
        JsonNode board = Play(Tutorial).At("data_tresor");
        int next = Draws(board)[0];
        // Comparing the whole board as text catches a change in any of its fields.
        void AssertIgnored(string moves) =>
            Assert.Equal(board.ToJsonString(), Play(moves).At("data_tresor").ToJsonString());

        // After the tutorial cell 3 holds the one piece, an 11. The moves try a wrong piece, a
        // taken cell, a cell past 15, a merge with itself, merges with empty cells and an unknown
        // source.
        Assert.All(
            ["-1,0,15", $"-1,3,{next}", $"-1,16,{next}", "3,3,12", "3,4,12", "5,6,0", "3,4,16", "-2,4,11"],
            AssertIgnored
        );
        rig.Edit(player => player.Wallet.Rum = 1);
        AssertIgnored($"-1,0,{next}");
        // A move with two numbers instead of three fails the request, where the impossible ones
        // above are passed over.
        rig.AssertRejected(Api.Treasure, 5, ("liste_merge", "3,4"));
    }

    [Fact]
    public void GivingUpCostsGemsAndRefundsTheDollarsAndHalfTheRum()
    {
        Wallet before = rig.Player.Wallet;
        Assert.Equal("pas_assez_tirelire", Choose(17).Text("status"));
        Assert.Equal(before.Cents - 300, Choose(1).Int("tirelire"));
        // One draw beyond the free tutorial. The loss of 20 rum checked below, after half is
        // refunded, means that it cost 40.
        Play($"-1,0,{Draws(Play(Tutorial).At("data_tresor"))[0]}");

        // Giving up costs 50 gems: 49 are refused and 50 leave none.
        rig.Edit(player => player.Wallet.Gems = 49);
        Assert.Equal("pas_assez_de_gem", rig.Ask(Api.Treasure, 4).Text("status"));
        rig.Edit(player => player.Wallet.Gems = 50);
        JsonNode refund = rig.Ask(Api.Treasure, 4);

        Assert.Equal(
            (before.Cents, before.Rum - 20, 0),
            (refund.Int("tirelire"), refund.Int("nb_rhum"), refund.Int("nb_gem"))
        );
        Assert.False(rig.Player.State<CaveState>().IsDigging);
    }

    private JsonNode Choose(int gift) => rig.Ask(Api.Treasure, 3, ("cadeau_choisi", gift));

    private JsonNode Play(string moves) => rig.Ask(Api.Treasure, 5, ("liste_merge", moves));

    /// <summary>
    /// The draws are deciphered with the grid's text as second argument, so both have to come from
    /// the same board.
    /// </summary>
    private static int[] Draws(JsonNode board) =>
        Numbers(ServiceRig.Settings.Full.Decipher(board.Text("cyka"), board.Text("schema_etape")));

    private static int[] Numbers(string list) => [.. list.Split(',').Select(int.Parse)];
}
