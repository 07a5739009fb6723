/*
 * Checks a receipt, pays out its goods and applies what the purchase changes elsewhere. A promoted
 * offer goes through two calls: Reserve notes it while its promotion runs, then Deliver requires
 * that note and uses it up, or Release drops it. ShopState carries the reservations, receipts and
 * coupon from one call to the next.
 */
using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Service.Shop;

/// <summary>Delivers what was bought in the pretend store, once for each receipt.</summary>
public sealed class PurchaseFeature : Feature
{
    private const int LongestReceipt = 64;

    public override void Declare(Routes routes)
    {
        routes.On(Api.Shop, 1, Deliver);
        routes.On(Api.Shop, 3, Reserve);
        routes.On(Api.Shop, 4, Release);
    }

    private static Reply Deliver(Call call)
    {
        var catalogue = call.Load<Catalogue>();
        var shop = call.State<ShopState>();
        string receipt = call.Fields.Text("recu");
        int offer = call.Fields.Int("num_pack_achat");
        // A receipt already paid is answered as a success with empty goods, so repeating it adds
        // nothing to the wallet.
        if (shop.Receipts.Contains(receipt))
            return Describe(call, new Goods());
        // Refused rather than rejected: the client presents a receipt at every log-in until it is answered.
        if (
            receipt.Length > LongestReceipt
            || offer < 0
            || offer >= catalogue.Offers.Length
            || catalogue.ProductOf(offer).IdOffreAndroid != call.Fields.Text("id_offre")
            || (catalogue.IsPromoted(offer) && !shop.Reservations.ContainsKey(offer))
        )
            return Reply.Refused("recu_invalide");

        // Nothing has changed up to here, so a refused receipt can be presented again.
        shop.Receipts.Add(receipt);
        // Priced before GrantCoupon runs, so a purchase never profits from the coupon it earns.
        Goods goods = catalogue.GoodsOf(offer, coupon: call.Now < shop.CouponEnds);
        call.Wallet.Add(goods);
        // Buying a reserved offer also ends its promotion, unless another group has taken its
        // place since.
        if (shop.Reservations.Remove(offer, out int group))
            shop.EndPromotion(group);
        if (catalogue.IsOnThePage(offer))
            GrantCoupon(call, shop);
        if (!catalogue.FinishesBoat(offer))
            return Describe(call, goods);

        (shop.BoatOffer, shop.BoatOfferEnds) = (ShopState.NoBoatOffer, 0);
        // Buying either boat offer moves the player past the boat step, hence the treasure section
        // in the reply.
        call.State<RoadState>().SkipTo(RoadStep.Islands, call.Load<TreasureEconomy>());
        return Describe(call, goods).With(call.Show(Sections.Treasure));
    }

    private static void GrantCoupon(Call call, ShopState shop)
    {
        var economy = call.Load<ShopEconomy>();
        // The wait counts from the end of the last coupon, so buying during a coupon does not
        // extend it. With a wait of 24 hours, a coupon that ended at noon can be followed by
        // another from noon the next day.
        if (call.Now >= shop.CouponEnds + economy.HoursBetweenCoupons * Calendar.Hour)
            shop.CouponEnds = call.Now + economy.CouponMinutes * Calendar.Minute;
    }

    private static Reply Describe(Call call, Goods goods) =>
        call.Show(Sections.Player, Sections.Shop)
            .With(
                new()
                {
                    ["nb_gem_livre"] = goods.Gems,
                    ["nb_rhum_livre"] = goods.Rum,
                    ["nb_jeton_livre"] = goods.Tokens,
                    ["nb_gold_livre"] = goods.Gold,
                    ["nb_gold"] = call.Wallet.Gold,
                }
            );

    private static Reply Reserve(Call call)
    {
        var shop = call.State<ShopState>();
        var (group, offer) = PromotedOffer(call);
        if (!shop.IsRunning(group, call.Now))
            return Reply.Refused("EXPIREE");
        shop.Reservations[offer] = group;
        return [];
    }

    private static Reply Release(Call call)
    {
        call.State<ShopState>().Reservations.Remove(PromotedOffer(call).Offer);
        return [];
    }

    /// <summary>
    /// Finds the offer in the given group whose product has the number the client sent. Reserve and
    /// Release share it, so both name an offer in the same way.
    /// </summary>
    private static (int Group, int Offer) PromotedOffer(Call call)
    {
        var catalogue = call.Load<Catalogue>();
        int group = call.Fields.Int("num_groupe_promo", 0, catalogue.Groups.Length - 1);
        int product = call.Fields.Int("num_pack_paiement");
        // The fallback is -1 because 0 is a valid offer index.
        int offer = catalogue
            .Groups[group]
            .Offers.FirstOrDefault(offer => catalogue.ProductOf(offer).Num == product, -1);
        return offer >= 0 ? (group, offer) : throw new BadRequestException("That promotion has no such product.");
    }
}
