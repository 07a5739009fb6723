/*
 * Keeps the shop's parameters in static state that FromDictionary loads from a versioned block and
 * ToDictionary writes back under the same keys. Records point to each other by position: an entry
 * of PacksAchat names its product and its goods by their index in PacksPaiement and
 * PacksMarchandise, and the PackInstant and PackBateau values are themselves indexes into
 * PacksAchat. ModelOffre and ModelBoutique follow these indexes to build the offers, so the block
 * has to be loaded before they run. GetCoutGem uses the PaliersMinutes table alone to price a
 * wait.
 */
namespace MarvoZindo.Game.State;

/// <summary>The shop's products, goods, offers and promotion groups, which refer to each other by index.</summary>
public static class ParamsBoutique
{
    public static int Version { get; private set; }
    public static string? TypeBoutique { get; private set; }
    public static int CouponPourcentage { get; private set; }
    /// <summary>
    /// The order of this list and of the next two is part of the data: moving or removing an entry
    /// makes the indexes stored elsewhere point to another pack.
    /// </summary>
    public static IReadOnlyList<PackPaiement> PacksPaiement { get; private set; } = [];
    public static IReadOnlyList<PackMarchandise> PacksMarchandise { get; private set; } = [];
    public static IReadOnlyList<PackAchat> PacksAchat { get; private set; } = [];
    public static IReadOnlyList<GroupePromo> GroupesPromo { get; private set; } = [];
    public static int partie_gagne_min_welcome_pack { get; private set; }
    public static int partie_gagne_min_promo { get; private set; }
    public static int etape_tresor_min_offre_besoin_rhum { get; private set; }
    public static IReadOnlyList<int> PromosCalandaires { get; private set; } = [];
    public static IReadOnlyList<int> PromosNormales { get; private set; } = [];
    public static int offre_promo_review { get; private set; }
    public static IReadOnlyList<int> PacksGems { get; private set; } = [];
    public static IReadOnlyList<int> PacksRhum { get; private set; } = [];
    /// <summary>
    /// Index into PacksAchat, resolved by ModelBoutique, as are the other PackInstant values; an
    /// index outside the list yields no offer.
    /// </summary>
    public static int PackInstantGem { get; private set; }
    public static int PackInstantGem2 { get; private set; }
    public static int PackInstantGem3 { get; private set; }
    public static int PackInstantGem4 { get; private set; }
    public static int PackInstantRhum { get; private set; }
    public static int PackInstantRhum2 { get; private set; }
    public static int PackInstantRhum3 { get; private set; }
    public static int PackInstantRhum4 { get; private set; }
    public static int PackInstantJeton { get; private set; }
    public static int PackInstantJeton2 { get; private set; }
    public static int PackInstantJeton3 { get; private set; }
    public static int PackInstantJeton4 { get; private set; }
    public static int PackInstantGold { get; private set; }
    public static int PackBateau1 { get; private set; }
    public static int PackBateau2 { get; private set; }
    /// <summary>
    /// GetCoutGem needs these sorted by rising minute, since it takes the first and last entries as
    /// the ends of the table.
    /// </summary>
    public static IReadOnlyList<PalierMinute> PaliersMinutes { get; private set; } = [];

    /// <summary>
    /// The f suffix forces a float division: 25 gives 0.25, where an integer division would give 0.
    /// </summary>
    public static float CouponMultiplicateur => CouponPourcentage / 100f;

    /// <summary>
    /// Loads the block and returns its version, or ParamBlock.Refused when the block has none, in
    /// which case the values already loaded stay untouched.
    /// </summary>
    public static int FromDictionary(Dictionary<string, object?>? dico)
    {
        if (!dico.HasVersion())
            return ParamBlock.Refused;

        Version = dico.GetInt("version");
        TypeBoutique = dico.GetString("type_boutique");
        CouponPourcentage = dico.GetInt("coupon_pourcentage");
        // A null result keeps the records already loaded, for this and the other record tables,
        // whereas the plain lists of indexes below fall back to an empty list.
        PacksPaiement = dico.GetRecords("pack_PAIEMENT", item => new PackPaiement(item)) ?? PacksPaiement;
        PacksMarchandise = dico.GetRecords("pack_MARCHANDISE", item => new PackMarchandise(item)) ?? PacksMarchandise;
        PacksAchat = dico.GetRecords("pack_ACHAT", item => new PackAchat(item)) ?? PacksAchat;
        GroupesPromo = dico.GetRecords("groupe_PROMO", item => new GroupePromo(item)) ?? GroupesPromo;
        partie_gagne_min_welcome_pack = dico.GetInt("partie_gagne_min_welcome_pack");
        partie_gagne_min_promo = dico.GetInt("partie_gagne_min_promo");
        etape_tresor_min_offre_besoin_rhum = dico.GetInt("etape_tresor_min_offre_besoin_rhum");
        PromosCalandaires = dico.GetListInt("groupe_PROMO_calendaire") ?? [];
        PromosNormales = dico.GetListInt("groupe_PROMO_standard") ?? [];
        offre_promo_review = dico.GetInt("offre_promo_review");
        PacksGems = dico.GetListInt("pack_ACHAT_BOUTIQUE_GEM") ?? [];
        PacksRhum = dico.GetListInt("pack_ACHAT_BOUTIQUE_RHUM") ?? [];
        PackInstantGem = dico.GetInt("pack_ACHAT_INSTANT_GEM");
        PackInstantGem2 = dico.GetInt("pack_ACHAT_INSTANT_GEM_2");
        PackInstantGem3 = dico.GetInt("pack_ACHAT_INSTANT_GEM_3");
        PackInstantGem4 = dico.GetInt("pack_ACHAT_INSTANT_GEM_4");
        PackInstantRhum = dico.GetInt("pack_ACHAT_INSTANT_RHUM");
        PackInstantRhum2 = dico.GetInt("pack_ACHAT_INSTANT_RHUM_2");
        PackInstantRhum3 = dico.GetInt("pack_ACHAT_INSTANT_RHUM_3");
        PackInstantRhum4 = dico.GetInt("pack_ACHAT_INSTANT_RHUM_4");
        PackInstantJeton = dico.GetInt("pack_ACHAT_INSTANT_JETON");
        PackInstantJeton2 = dico.GetInt("pack_ACHAT_INSTANT_JETON_2");
        PackInstantJeton3 = dico.GetInt("pack_ACHAT_INSTANT_JETON_3");
        PackInstantJeton4 = dico.GetInt("pack_ACHAT_INSTANT_JETON_4");
        PackInstantGold = dico.GetInt("pack_ACHAT_INSTANT_GOLD");
        // The default of -1 marks an absent boat pack; ModelBoutique reads the two boat offers
        // only when both indexes are above 0.
        PackBateau1 = dico.GetInt("pack_ACHAT_BATEAU_1", -1);
        PackBateau2 = dico.GetInt("pack_ACHAT_BATEAU_2", -1);
        PaliersMinutes = dico.GetRecords("palier_minute", item => new PalierMinute(item)) ?? PaliersMinutes;
        return Version;
    }

    /// <summary>
    /// The nested records are lazy Select sequences, so their dictionaries are made when the result
    /// is enumerated, and made again at each enumeration.
    /// </summary>
    public static Dictionary<string, object?> ToDictionary() =>
        new()
        {
            ["type_boutique"] = TypeBoutique,
            ["version"] = Version,
            ["partie_gagne_min_welcome_pack"] = partie_gagne_min_welcome_pack,
            ["partie_gagne_min_promo"] = partie_gagne_min_promo,
            ["coupon_pourcentage"] = CouponPourcentage,
            ["etape_tresor_min_offre_besoin_rhum"] = etape_tresor_min_offre_besoin_rhum,
            ["pack_PAIEMENT"] = PacksPaiement.Select(item => item.ToDictionary()),
            ["pack_MARCHANDISE"] = PacksMarchandise.Select(item => item.ToDictionary()),
            ["pack_ACHAT"] = PacksAchat.Select(item => item.ToDictionary()),
            ["groupe_PROMO"] = GroupesPromo.Select(item => item.ToDictionary()),
            ["offre_promo_review"] = offre_promo_review,
            ["groupe_PROMO_calendaire"] = PromosCalandaires,
            ["groupe_PROMO_standard"] = PromosNormales,
            ["pack_ACHAT_BOUTIQUE_GEM"] = PacksGems,
            ["pack_ACHAT_BOUTIQUE_RHUM"] = PacksRhum,
            ["pack_ACHAT_INSTANT_GEM"] = PackInstantGem,
            ["pack_ACHAT_INSTANT_GEM_2"] = PackInstantGem2,
            ["pack_ACHAT_INSTANT_GEM_3"] = PackInstantGem3,
            ["pack_ACHAT_INSTANT_GEM_4"] = PackInstantGem4,
            ["pack_ACHAT_INSTANT_RHUM"] = PackInstantRhum,
            ["pack_ACHAT_INSTANT_RHUM_2"] = PackInstantRhum2,
            ["pack_ACHAT_INSTANT_RHUM_3"] = PackInstantRhum3,
            ["pack_ACHAT_INSTANT_RHUM_4"] = PackInstantRhum4,
            ["pack_ACHAT_INSTANT_JETON"] = PackInstantJeton,
            ["pack_ACHAT_INSTANT_JETON_2"] = PackInstantJeton2,
            ["pack_ACHAT_INSTANT_JETON_3"] = PackInstantJeton3,
            ["pack_ACHAT_INSTANT_JETON_4"] = PackInstantJeton4,
            ["pack_ACHAT_INSTANT_GOLD"] = PackInstantGold,
            ["pack_ACHAT_BATEAU_1"] = PackBateau1,
            ["pack_ACHAT_BATEAU_2"] = PackBateau2,
            ["palier_minute"] = PaliersMinutes.Select(item => item.ToDictionary()),
        };

    /// <summary>The gem price of skipping a wait of that many seconds, interpolated between the price tiers.</summary>
    public static int GetCoutGem(int reste)
    {
        // No wait left, or no price table, costs nothing; the count test also protects the index
        // accesses below.
        if (reste < 1 || PaliersMinutes.Count == 0)
            return 0;

        // Rounds to the nearest minute, with the half going up: 89 seconds give 119 / 60 = 1 and
        // 90 seconds give 120 / 60 = 2. A wait under 30 seconds counts as 0 minutes and so gets
        // the price of the first tier.
        var minutes = (reste + 30) / 60;
        if (minutes <= PaliersMinutes[0].minute)
            return PaliersMinutes[0].gem;
        // Beyond the last tier the price stays flat. With a single tier, this test and the one
        // above catch every value, so the pairing below has at least two tiers to work on.
        if (minutes >= PaliersMinutes[^1].minute)
            return PaliersMinutes[^1].gem;

        // Pairs each tier with the next one and keeps the last pair that starts at or before the
        // wait. In a sorted table the upper tier then lies strictly after the wait, so the
        // division below never has a zero divisor.
        var (low, high) = PaliersMinutes.Zip(PaliersMinutes.Skip(1)).Last(tiers => tiers.First.minute <= minutes);
        // The cast keeps the fraction. With tiers of 10 minutes for 5 gems and 60 minutes for 20
        // gems, the rate is 15 / 50 = 0.3, which an integer division would turn into 0.
        var gemsPerMinute = (float)(high.gem - low.gem) / (high.minute - low.minute);
        // With those tiers, a wait of 30 minutes costs 5 + 0.3 * 20 = 11 gems. MathF.Round sends
        // an exact half to the even number, so 2.5 becomes 2.
        return (int)MathF.Round(low.gem + gemsPerMinute * (minutes - low.minute));
    }
}
