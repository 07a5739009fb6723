/*
 * Buys and claims in the shop and checks that each reward is paid once, at its time and in its
 * turn. Purchases go through Deliver, which pairs a receipt with an offer and a product. The order
 * of calls matters throughout, since receipts, reservations and coupons are remembered from one
 * call to the next.
 */
using System.Text.Json.Nodes;
using MarvoZindo.Service;
using MarvoZindo.Service.Shop;
using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Tests.Service;

public sealed class ShopTests
{
    [Fact]
    public void AReceiptPaysOnceForItsOwnProductAndACouponDoublesUntilItEnds()
    {
        using var rig = new ServiceRig();
        int gems = rig.Player.Wallet.Gems;
        // The receipt's product does not belong to offer 5, so nothing is paid.
        Assert.Equal("recu_invalide", Deliver(rig, "cheap", offer: 5, price: 2).Text("status"));
        Assert.Equal(100, Deliver(rig, "a", 0, 2).Int("nb_gem_livre"));
        Assert.Equal(0, Deliver(rig, "a", 0, 2).Int("nb_gem_livre"));
        Assert.Equal(200, Deliver(rig, "b", 0, 2).Int("nb_gem_livre"));
        rig.Wait(Calendar.Hour);
        JsonNode last = Deliver(rig, "c", 0, 2);
        // The new receipts pay 100, then 200 under the coupon, then 100 once the hour is over; the
        // repeated one pays 0, which makes 400.
        Assert.Equal((gems + 400, rig.Now), (last.Int("data_joueur.gem"), last.Int("data_joueur.heure_coupon")));
    }

    [Fact]
    public void PromotionsFollowTheWelcomeAndOnlyAReservedOneIsDelivered()
    {
        using var rig = new ServiceRig();
        string Ask(int service, int group) =>
            rig.Ask(Api.Shop, service, ("num_groupe_promo", group), ("num_pack_paiement", 1)).Text("status");

        Assert.Equal("EXPIREE", Ask(3, 0));
        rig.Edit(player => player.LevelsWon = 20);
        JsonNode shop = rig.Ask(Api.Shop, 2).At("data_boutique");
        Assert.Equal((rig.Now + 2 * Calendar.Day, 0), (shop.Int("promo_welcome"), shop.Int("groupe_PROMO_echeance")));
        // Service 3 reserves the promotion and service 4 gives it up again, so the delivery that
        // follows is refused.
        Assert.Equal(("OK", "OK"), (Ask(3, 0), Ask(4, 0)));
        Assert.Equal("recu_invalide", Deliver(rig, "a", 23, 2).Text("status"));

        Ask(3, 0);
        rig.Wait(2 * Calendar.Day);
        // The promotion has run out by now, yet the purchase is honoured because it was reserved
        // in time.
        JsonNode late = Deliver(rig, "b", 23, 2);
        Assert.Equal((50, 6), (late.Int("nb_jeton_livre"), late.Int("data_boutique.groupe_PROMO_num")));
        Assert.Equal(("EXPIREE", "OK"), (Ask(3, 0), Ask(3, 6)));
    }

    [Fact]
    public void EachBoatOfferRunsOnceAndBuyingOneFinishesTheBoat()
    {
        using var rig = new ServiceRig();
        rig.Edit(player => player.State<RoadState>().Stage = 2);
        int end = rig.LogIn().Int("offre_bateau_fin");
        rig.Wait(12 * Calendar.Hour);
        // Two checks in one: the end has come exactly now, and asking for the same offer again
        // does not give it a new end.
        Assert.Equal((rig.Now, end), (end, rig.Ask(Api.Shop, 8, ("num_offre", 0)).Int("offre_bateau_fin")));
        Assert.Equal(1, rig.LogIn().Int("offre_bateau"));

        Assert.Equal(2, Deliver(rig, "a", 16, 2).Int("data_tresor.etape_scenario"));
        Assert.Equal(ShopState.NoBoatOffer, rig.LogIn().Int("offre_bateau"));
    }

    [Fact]
    public void VideoRewardsAreNotPaidOutOfTurn()
    {
        using var rig = new ServiceRig();
        // Only the next step in turn pays: 1 is too early, 0 pays 2, a second 0 nothing, then 1, 2
        // and 3 pay 4, 6 and 8. Neither -1 nor a fresh 0 pays after that.
        int[] claims = [1, 0, 0, 1, 2, 3, -1, 0];
        Assert.Equal(
            [0, 2, 0, 4, 6, 8, 0, 0],
            claims.Select(step => rig.Ask(Api.Videos, 4, ("etape", step)).Int("gain_gem")).ToArray()
        );

        int Tokens() => rig.Ask(Api.Videos, 5).Int("gain_jeton");
        Assert.Equal((10, 0), (Tokens(), Tokens()));
        rig.Wait(Calendar.Hour);
        Assert.Equal(10, Tokens());
    }

    /// <summary>
    /// The price only picks the product id, so 2 gives one ending in pack2; a test can thus pair an
    /// offer with a product that is not its own.
    /// </summary>
    private static JsonNode Deliver(ServiceRig rig, string receipt, int offer, int price) =>
        rig.Ask(Api.Shop, 1, ("recu", receipt), ("num_pack_achat", offer), ("id_offre", $"marvozindo.pack{price}"));
}
