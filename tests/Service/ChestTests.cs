/*
 * Buys chests from a running service and checks each reply against the stored player. xUnit builds
 * a new instance for each case and disposes it afterwards, so no purchase carries over.
 */
using System.Text.Json.Nodes;
using MarvoZindo.Service;
using MarvoZindo.Service.Collections;

namespace MarvoZindo.Tests.Service;

public sealed class ChestTests : IDisposable
{
    private readonly ServiceRig rig = new(SeedStage.Map);

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(2999, 0)]
    [InlineData(50_000, 2)]
    public void OnlyTheCurrentChestIsSoldAndOnlyForItsPrice(int gold, int chest)
    {
        // With 2,999 gold even chest 0, the current one, is too dear; 50,000 would pay for chest
        // 2, but its turn has not come.
        rig.Edit(player => player.Wallet.Gold = gold);
        Assert.NotEqual(Reply.Ok, Buy(chest).Text("status"));
        Assert.Equal(gold, rig.Player.Wallet.Gold);
        Assert.Empty(rig.Player.State<AlbumState>().Copies);
    }

    [Fact]
    public void ChestsComeInTurnAndDealDifferentCardsOfOpenPuzzlesWithANewOne()
    {
        rig.Edit(player => player.Wallet.Gold = 34_000);
        int gems = rig.Player.Wallet.Gems;
        HashSet<int> owned = [];
        foreach (var (chest, count) in new[] { (0, 3), (1, 6), (2, 10), (0, 3) })
        {
            JsonNode reply = Buy(chest);
            // Folds puzzle and card into one number, unique while cards run from 0 to 11: puzzle
            // 2, card 5 gives 29, and 29 / 12 gives back puzzle 2.
            int[] cards =
            [
                .. reply.Rows("cartes_tirees").Select(card => 12 * card.Int("no_puzzle") + card.Int("no_carte")),
            ];
            Assert.Equal(count, cards.Distinct().Count());
            Assert.InRange(cards.Max() / 12, 0, reply.Int("data_collection.quant_puzzle_debolque") - 1);
            Assert.False(owned.IsSupersetOf(cards));
            owned.UnionWith(cards);
        }
        Assert.Equal((0, gems + 65), (rig.Player.Wallet.Gold, rig.Player.Wallet.Gems));
        Assert.Equal(22, rig.Player.State<AlbumState>().Copies.Values.Sum());
    }

    private JsonNode Buy(int chest) => rig.Ask(Api.Collections, 2, ("num_coffre", chest));
}
