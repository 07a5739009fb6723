/*
 * Walks the treasure road through the service, from the boat (stage 1) over the islands (2) and
 * the crates (3) to stage 4, and checks that a step without enough rum is refused. The walk pays
 * the prices found in the latest data_tresor and keeps its own rum count to hold against each
 * reply. Both tests read the road with step 1 of Api.Treasure and advance it with step 2.
 */
using System.Text.Json.Nodes;
using MarvoZindo.Service;
using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Tests.Service;

public sealed class TreasureRoadTests
{
    [Theory]
    [InlineData(1, 28)]
    [InlineData(2, 10)]
    public void TheWholeRoadLeadsToTheCaveAtThePricesShown(int layout, int boatPurchases)
    {
        using var rig = new ServiceRig();
        int rum = 1_000_000;
        rig.Edit(player => (player.Wallet.Rum, player.State<RoadState>().BoatLayout) = (rum, layout));
        JsonNode road = rig.Ask(Api.Treasure, 1).At("data_tresor");
        // The price argument is read from the old road before the call replaces it. A reply
        // without data_tresor leaves the last known road in place, so later prices can still be
        // read.
        JsonNode Step(int price, int part = 0, int clicks = 0)
        {
            JsonNode reply = rig.Ask(Api.Treasure, 2, ("choix_etape", part), ("nb_clic", clicks));
            rum += ((int?)reply["gain_decouverte_ile"] ?? 0) - price;
            Assert.Equal(rum, reply.Int("nb_rhum"));
            road = reply["data_tresor"] ?? road;
            return reply;
        }

        Step(road.Int("cout_explosion.0"), part: 1);
        // The first purchase completes a step alone and later steps take three, so 10 purchases
        // are 1 + 3 rounds of 3, and 28 are 1 + 9 rounds. Part 3 goes first to show that the order
        // is free, and its price sits at index 2.
        for (int bought = 1; bought < boatPurchases; bought += 3)
        {
            Assert.Equal((1, "0000"), (road.Int("etape_scenario"), road.Text("schema_etape")));
            Assert.Equal("0001", Step(road.Int("cout_explosion.2"), part: 3).Text("schema_etape"));
            rig.AssertRejected(Api.Treasure, 2, ("choix_etape", 3));
            Assert.Equal(2, Step(road.Int("cout_explosion.0"), part: 1).Int("cas"));
            Assert.Equal(1, Step(road.Int("cout_explosion.1"), part: 2).Int("cas"));
        }
        for (int island = 0; island < 21; island++)
        {
            Assert.Equal((2, island), (road.Int("etape_scenario"), road.Int("num_etape_scenario")));
            JsonNode reply = Step(road.Int("cout_explosion"));
            Assert.Equal((1, island == 20), (reply.Int("cas"), reply["gain_decouverte_ile"] is not null));
        }
        for (int crate = 0; crate < 10; crate++)
        {
            Assert.Equal((3, crate), (road.Int("etape_scenario"), road.Int("num_etape_scenario")));
            // The rows hold growing powers of the width: width 3 and height 2 give 3 and 9. All 12
            // clicks are reported, but only the last row's 9 are paid for.
            int[] perRow =
            [
                .. Enumerable.Range(1, road.Int("hauteur")).Select(power => (int)Math.Pow(road.Int("largeur"), power)),
            ];
            Assert.Equal(1, Step(perRow[^1] * road.Int("cout_explosion"), clicks: perRow.Sum()).Int("is_complete"));
            Assert.Equal(crate < 9 ? 4 : 5, Step(0, clicks: 1).Int("cas"));
        }
        // The boat counts one step for the first purchase and one per round of three, then come 21
        // islands and 10 crates: 28 purchases give 10 + 31 = 41, and 10 give 4 + 31 = 35.
        Assert.Equal((4, (boatPurchases + 2) / 3 + 31), (road.Int("etape_scenario"), road.Int("num_etape_tresor")));
    }

    [Theory]
    [InlineData(SeedStage.Boat, 49)]
    [InlineData(SeedStage.Map, 199)]
    [InlineData(SeedStage.Island, 399)]
    public void AStepThatCannotBePaidChangesNothing(SeedStage stage, int rum)
    {
        using var rig = new ServiceRig(stage);
        rig.Edit(player => player.Wallet.Rum = rum);
        // Comparing the whole road as text catches a change in any of its fields, not only in the
        // stage or the price.
        string before = rig.Ask(Api.Treasure, 1).At("data_tresor").ToJsonString();

        JsonNode reply = rig.Ask(Api.Treasure, 2, ("choix_etape", 1), ("nb_clic", 2));

        Assert.Equal(("pas_assez_de_rhum", rum), (reply.Text("status"), reply.Int("nb_rhum")));
        Assert.Equal(before, rig.Ask(Api.Treasure, 1).At("data_tresor").ToJsonString());
    }
}
