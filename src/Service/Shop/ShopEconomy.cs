namespace MarvoZindo.Service.Shop;

/// <summary>The shop's rules that its catalogue does not hold.</summary>
[ContentFile("economy/shop")]
public sealed record ShopEconomy(
    int MostRumPerDay,
    int WelcomeHours,
    int PromotionHours,
    int HoursBetweenPromotions,
    ShopEconomy.Season[] Seasons,
    int CouponMinutes,
    int HoursBetweenCoupons,
    int BoatOfferStage,
    int BoatOfferHours
)
{
    /// <summary>The month in which a calendar promotion takes the place of the standard ones.</summary>
    public sealed record Season(int Month, int Group);
}
