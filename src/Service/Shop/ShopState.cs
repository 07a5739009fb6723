namespace MarvoZindo.Service.Shop;

/// <summary>The offers that run for a player, each with its end; an end of 0 means none.</summary>
public sealed class ShopState
{
    public const int NoBoatOffer = -1;

    public int WelcomeEnds { get; set; }
    public int PromotionGroup { get; set; }
    public int PromotionEnds { get; set; }
    public int CouponEnds { get; set; }
    public int BoatOffer { get; set; } = NoBoatOffer;
    public int BoatOfferEnds { get; set; }
}
