namespace MarvoZindo.Game.Protocol;

/// <summary>The outcome of one spin of the slot machine.</summary>
public sealed record ResultatTirageSpin
{
    private const int GoldSymbol = 0;

    public List<int> Rouleaux { get; init; } = [];
    public int GainBouclier { get; init; }
    public int GainBouclierPerdu { get; init; }
    public int GainGem { get; init; }
    public int GainGold { get; init; }
    public int GainRhum { get; init; }

    /// <summary>The index of the pirate whom the gold flies to.</summary>
    public int GainGoldPirate { get; init; }
    public HistoAttaque? JoueurAttaque { get; init; }

    /// <summary>None for an absent result, and for one without reels, which the machine could not stop on.</summary>
    public static ResultatTirageSpin? FromDictionary(Dictionary<string, object?>? result) =>
        result.GetListInt("rouleaux") is { } reels
            ? new()
            {
                Rouleaux = reels,
                GainBouclier = result.GetInt("gain_bouclier"),
                GainBouclierPerdu = result.GetInt("gain_bouclier_perdu"),
                GainGem = result.GetInt("gain_gem"),
                GainGold = result.GetInt("gain_gold"),
                GainRhum = result.GetInt("gain_rhum"),
                GainGoldPirate = result.GetInt("pirate_select"),
                JoueurAttaque = HistoAttaque.FromDictionary(result.GetDictionary("attaque")),
            }
            : null;

    public int GetNBGainGold() => Rouleaux.Count(symbol => symbol == GoldSymbol);
}
