namespace MarvoZindo.Service.Zindo;

/// <summary>What levels pay and cost; the file explains each figure.</summary>
[ContentFile("economy/zindo")]
public sealed record ZindoEconomy(
    int SaveSeconds,
    int ReplayFromChapter,
    int RatingLevel,
    int MostPointsPerCell,
    IReadOnlyList<ZindoEconomy.GaugeStep> Gauge,
    IReadOnlyList<ZindoEconomy.MovesOffer> Offers,
    int CentsPerChest,
    IReadOnlyList<int> CashSeconds,
    IReadOnlyDictionary<SeedStage, int> SeedLevels
)
{
    /// <summary>The offer that follows so many purchases in one level; the last is repeated.</summary>
    public MovesOffer OfferAfter(int purchases) => Offers[Math.Min(purchases, Offers.Count - 1)];

    /// <summary>The rum that a win brings at one step of the gauge, and the points that lead to the next.</summary>
    public sealed record GaugeStep(int Rum, int Points = 0);

    /// <summary>Extra moves for gems, with the boosters that come with them.</summary>
    public sealed record MovesOffer(
        int Moves,
        int Gems,
        int Rockets = 0,
        int Bombs = 0,
        int Stars = 0,
        int ColourBombs = 0
    )
    {
        public Reply Describe() =>
            new()
            {
                ["coup"] = Moves,
                ["prix"] = Gems,
                ["bonus_fusee"] = Rockets,
                ["bonus_bombe"] = Bombs,
                ["bonus_etoile"] = Stars,
                ["bonus_couleur"] = ColourBombs,
            };
    }
}
