namespace MarvoZindo.Game.Protocol;

/// <summary>The outcome of one spin of the slot machine.</summary>
public sealed record ResultatTirageSpin
{
    private const int GoldSymbol = 0;
    private const int ReelCount = 3;
    private const int SymbolCount = 5;
    private const int PirateCount = 5;

    public List<int> Rouleaux { get; init; } = [];
    public int GainBouclier { get; init; }
    public int GainBouclierPerdu { get; init; }
    public int GainGem { get; init; }
    public int GainGold { get; init; }
    public int GainRhum { get; init; }

    /// <summary>The index of the pirate whom the gold flies to.</summary>
    public int GainGoldPirate { get; init; }
    public HistoAttaque? JoueurAttaque { get; init; }

    /// <summary>
    /// None for an absent result, and for one without three known symbols on its reels, which the machine could not
    /// stop on. A pirate out of the five reads as the first, as when none is named.
    /// </summary>
    public static ResultatTirageSpin? FromDictionary(Dictionary<string, object?>? result) =>
        result.GetListInt("rouleaux") is { Count: ReelCount } reels
        && reels.All(symbol => symbol is >= 0 and < SymbolCount)
            ? new()
            {
                Rouleaux = reels,
                GainBouclier = result.GetInt("gain_bouclier"),
                GainBouclierPerdu = result.GetInt("gain_bouclier_perdu"),
                GainGem = result.GetInt("gain_gem"),
                GainGold = result.GetInt("gain_gold"),
                GainRhum = result.GetInt("gain_rhum"),
                GainGoldPirate = result.GetInt("pirate_select") is >= 0 and < PirateCount and var pirate ? pirate : 0,
                JoueurAttaque = HistoAttaque.FromDictionary(result.GetDictionary("attaque")),
            }
            : null;

    public int GetNBGainGold() => Rouleaux.Count(symbol => symbol == GoldSymbol);
}
