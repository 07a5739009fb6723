/*
 * Holds the shop's data and answers questions about an offer by its index. An offer points to a
 * product, which is what is paid for, and to a parcel, which is what is delivered. The methods
 * don't check the index, so callers must do so first.
 */
using System.Text.Json.Serialization;

namespace MarvoZindo.Service.Shop;

/// <summary>The shop's products, goods, offers and promotion groups, which refer to each other by index.</summary>
[ContentFile("blocks/boutique")]
public sealed record Catalogue(
    [property: JsonPropertyName("partie_gagne_min_welcome_pack")] int WinsBeforeWelcome,
    [property: JsonPropertyName("partie_gagne_min_promo")] int WinsBeforePromotions,
    [property: JsonPropertyName("coupon_pourcentage")] int CouponPercent,
    [property: JsonPropertyName("pack_PAIEMENT")] Catalogue.Product[] Products,
    [property: JsonPropertyName("pack_MARCHANDISE")] Catalogue.Parcel[] Parcels,
    [property: JsonPropertyName("pack_ACHAT")] Catalogue.Offer[] Offers,
    [property: JsonPropertyName("groupe_PROMO")] Catalogue.Group[] Groups,
    [property: JsonPropertyName("groupe_PROMO_standard")] int[] StandardGroups,
    [property: JsonPropertyName("pack_ACHAT_BOUTIQUE_GEM")] int[] GemOffers,
    [property: JsonPropertyName("pack_ACHAT_BOUTIQUE_RHUM")] int[] RumOffers,
    [property: JsonPropertyName("pack_ACHAT_BATEAU_1")] int FirstBoatOffer,
    [property: JsonPropertyName("pack_ACHAT_BATEAU_2")] int SecondBoatOffer
)
{
    public const int WelcomeGroup = 0;

    public Product ProductOf(int offer) => Products[Offers[offer].Product];

    public bool IsOnThePage(int offer) => GemOffers.Contains(offer) || RumOffers.Contains(offer);

    public bool IsPromoted(int offer) => Groups.Any(group => group.Offers.Contains(offer));

    public bool FinishesBoat(int offer) => offer == FirstBoatOffer || offer == SecondBoatOffer;

    /// <summary>
    /// The coupon raises gems and rum only, and only for offers listed on the gem or rum page.
    /// Fractions round up: at 150 percent, 25 gems become 37.5 and are delivered as 38. Tokens and
    /// gold stay as the parcel has them.
    /// </summary>
    public Goods GoodsOf(int offer, bool coupon)
    {
        Parcel parcel = Parcels[Offers[offer].Parcel];
        // In single precision, as the tiles work it out.
        float factor = coupon && IsOnThePage(offer) ? CouponPercent / 100f : 1;
        return new(
            (int)MathF.Ceiling(factor * parcel.Gem),
            (int)MathF.Ceiling(factor * parcel.Rhum),
            parcel.Jeton,
            parcel.Gold
        );
    }

    /// <summary>
    /// Num is matched by value when a client reserves a promoted product; it is not an index into
    /// Products.
    /// </summary>
    public sealed record Product(int Num, string IdOffreAndroid);

    public sealed record Parcel(int Gem, int Rhum, int Jeton, int Gold);

    /// <summary>
    /// Both values are indexes, into Products and Parcels.
    /// </summary>
    public sealed record Offer(
        [property: JsonPropertyName("pack_PAIEMENT")] int Product,
        [property: JsonPropertyName("pack_MARCHANDISE")] int Parcel
    );

    public sealed record Group([property: JsonPropertyName("liste_PACK_ACHAT")] int[] Offers);
}
