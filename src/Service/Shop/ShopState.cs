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
    public bool WasWelcomed { get; set; }
    public int NextPromotion { get; set; }

    /// <summary>The promoted offers being paid for, with their groups. They are honoured past the deadline.</summary>
    public Dictionary<int, int> Reservations { get; set; } = [];

    /// <summary>The receipts already paid out.</summary>
    public HashSet<string> Receipts { get; set; } = [];

    public bool IsRunning(int group, int now) =>
        group == Catalogue.WelcomeGroup ? now < WelcomeEnds : group == PromotionGroup && now < PromotionEnds;

    public void EndPromotion(int group)
    {
        if (group == Catalogue.WelcomeGroup)
            WelcomeEnds = 0;
        else if (group == PromotionGroup)
            PromotionEnds = 0;
    }
}
