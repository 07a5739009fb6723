/*
 * Builds the shop section and adds the coupon's end to the player section. Offers start lazily:
 * LogIn and Describe first ask PromotionFeature to start what is due, then report what ShopState
 * holds.
 */
namespace MarvoZindo.Service.Shop;

/// <summary>The shop's screen and its data object.</summary>
public sealed class ShopFeature : Feature
{
    public override void Declare(Routes routes)
    {
        routes.On(Api.Shop, 2, call => call.Show(Sections.Shop, Sections.Video));
        routes.On(Api.Shop, 7, call => call.Show(Sections.Video));
        routes.Section(Sections.Shop, Describe);
        routes.Section(Sections.Player, call => new() { ["heure_coupon"] = call.State<ShopState>().CouponEnds });
    }

    public override void LogIn(Call call, Reply login)
    {
        // Must come before the state is read, or an offer started now would be missing from this
        // reply.
        PromotionFeature.StartBoatOffer(call);
        var shop = call.State<ShopState>();
        login["max_rhum_today"] = call.Load<ShopEconomy>().MostRumPerDay;
        login["offre_bateau"] = shop.BoatOffer;
        login["offre_bateau_fin"] = shop.BoatOfferEnds;
    }

    private static Reply Describe(Call call)
    {
        // This runs whenever the shop section is shown, so a purchase reply can start a promotion
        // too.
        PromotionFeature.StartPromotions(call);
        var shop = call.State<ShopState>();
        return new()
        {
            ["promo_welcome"] = shop.WelcomeEnds,
            ["groupe_PROMO_num"] = shop.PromotionGroup,
            ["groupe_PROMO_echeance"] = shop.PromotionEnds,
            ["offre_instant_rhum"] = 1,
            ["offre_instant_autres"] = 0,
        };
    }
}
