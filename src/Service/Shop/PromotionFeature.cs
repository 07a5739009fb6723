using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Service.Shop;

/// <summary>Starts the offers that run for a while: the welcome pack, the promotions and the two boat offers.</summary>
public sealed class PromotionFeature : Feature
{
    private const int BoatOffers = 2;

    public override void Declare(Routes routes) => routes.On(Api.Shop, 8, ActivateBoatOffer);

    /// <summary>A player moved on starts between two promotions, with the welcome long gone.</summary>
    public override void Seed(Call call, SeedStage stage)
    {
        if (stage < SeedStage.Map)
            return;
        var shop = call.State<ShopState>();
        (shop.WasWelcomed, shop.NextPromotion) = (
            true,
            call.Now + call.Load<ShopEconomy>().HoursBetweenPromotions * Calendar.Hour
        );
    }

    /// <summary>Starts what has come due. Called as the client is told, so that no offer runs out unseen.</summary>
    public static void StartPromotions(Call call)
    {
        var catalogue = call.Load<Catalogue>();
        var economy = call.Load<ShopEconomy>();
        var shop = call.State<ShopState>();
        if (!shop.WasWelcomed && call.Player.LevelsWon > catalogue.WinsBeforeWelcome)
        {
            (shop.WasWelcomed, shop.WelcomeEnds) = (true, call.Now + economy.WelcomeHours * Calendar.Hour);
            shop.NextPromotion = shop.WelcomeEnds;
        }
        if (
            call.Player.LevelsWon <= catalogue.WinsBeforePromotions
            || call.Now < Math.Max(shop.NextPromotion, shop.PromotionEnds)
        )
            return;

        int month = DateTimeOffset.FromUnixTimeSeconds(call.Now).Month;
        shop.PromotionGroup =
            economy.Seasons.FirstOrDefault(season => season.Month == month)?.Group
            ?? catalogue.StandardGroups[call.Today % catalogue.StandardGroups.Length];
        shop.PromotionEnds = call.Now + economy.PromotionHours * Calendar.Hour;
        shop.NextPromotion = shop.PromotionEnds + economy.HoursBetweenPromotions * Calendar.Hour;
    }

    /// <summary>Offers a half-built boat's end: first at the full price, then, once that has lapsed, for less.</summary>
    public static void StartBoatOffer(Call call)
    {
        var shop = call.State<ShopState>();
        var road = call.State<RoadState>();
        if (
            road.Step == RoadStep.Boat
            && road.Stage >= call.Load<ShopEconomy>().BoatOfferStage
            && call.Now >= shop.BoatOfferEnds
        )
            TryStartBoatOffer(call, shop.BoatOffer + 1);
    }

    private static Reply ActivateBoatOffer(Call call)
    {
        var shop = call.State<ShopState>();
        TryStartBoatOffer(call, call.Fields.Int("num_offre", 0, BoatOffers - 1));
        return new() { ["offre_bateau_num"] = shop.BoatOffer, ["offre_bateau_fin"] = shop.BoatOfferEnds };
    }

    // Each is made once, so asking again never winds a countdown back.
    private static void TryStartBoatOffer(Call call, int offer)
    {
        var shop = call.State<ShopState>();
        if (offer > shop.BoatOffer && offer < BoatOffers && call.State<RoadState>().Step == RoadStep.Boat)
            (shop.BoatOffer, shop.BoatOfferEnds) = (
                offer,
                call.Now + call.Load<ShopEconomy>().BoatOfferHours * Calendar.Hour
            );
    }
}
