using MarvoZindo.Service.Contest;

namespace MarvoZindo.Service.Zindo;

/// <summary>One request about the levels, with the state and the rules that it works on.</summary>
internal sealed partial class ZindoCall(Call call)
{
    private readonly ZindoState state = call.State<ZindoState>();
    private readonly ZindoEconomy economy = call.Load<ZindoEconomy>();
    private readonly ZindoRules rules = call.Load<ZindoRules>();
    private readonly Campaign campaign = call.Load<Campaign>();

    private Campaign.Level Level => campaign.Find(state.Level, economy.ReplayFromChapter);

    private int SafeLevel => state.Level - Level.Place + 1;

    public Reply Show() =>
        call.Show(Sections.Zindo, Sections.Player, Sections.Spin, Sections.Treasure, Sections.Ads)
            .With(
                new()
                {
                    ["concours_mondial_fin"] = call.State<ContestState>().End,
                    ["tableau_cashmode"] = campaign.CashBoard,
                }
            );

    public Reply Describe()
    {
        Campaign.Level level = Level;
        return DescribeGauge()
            .With(
                new()
                {
                    ["zindo_niv"] = state.Level,
                    ["zindo_offset_niveau_affichage"] = 0,
                    ["zindo_niv_securise"] = SafeLevel,
                    ["zindo_chapitre"] = level.Chapter,
                    ["zindo_sous_chapitre"] = level.Place,
                    ["quant_sous_chapitres"] = level.ChapterLength,
                    ["zindo_tableau"] = state.Saved?.Board ?? level.Board,
                    ["zindo_objectif"] = state.Saved?.Objectives ?? level.Objectives,
                    ["zindo_coups"] = state.Saved?.Moves ?? level.Moves,
                    ["zindo_achat"] = state.Purchases,
                    ["param_achat_coup"] = economy.OfferAfter(state.Purchases).Describe(),
                    ["heure_perte"] = state.OutOfMovesAt,
                    ["gain_rhum_objectif_accompli"] = state.GaugePoints,
                    ["gain_rhum_heure_reactivation"] = state.GaugePausedUntil,
                    ["mode_pirate_codesecu"] = state.CashCode,
                    ["mode_pirate_montant_coffre"] = economy.CentsPerChest,
                    ["mode_pirate_duree"] = economy.CashSeconds,
                    ["mode_pirate_niv"] = Math.Min(state.CashModesPlayed, economy.CashSeconds.Count - 1),
                    ["tirelire_montant"] = call.Wallet.Cents,
                    ["rhum"] = call.Wallet.Rum,
                }
            );
    }
}
