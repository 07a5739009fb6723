/*
 * Answers one request about the levels: handlers change the player's state, and the replies
 * describe it afterwards. Show gives the opening page, and Deal gives what comes with a level,
 * also after a win or a loss. Deal asks for the Zindo section, which Describe answers on a new
 * instance for the same call, so changes must be in the state before Deal runs.
 */
using MarvoZindo.Service.Bonus;
using MarvoZindo.Service.Cave;
using MarvoZindo.Service.Contest;

namespace MarvoZindo.Service.Zindo;

/// <summary>One request about the levels, with the state and the rules that it works on.</summary>
internal sealed partial class ZindoCall(Call call)
{
    private const int WinnersAtWelcome = 60;

    private readonly ZindoState state = call.State<ZindoState>();
    private readonly ZindoEconomy economy = call.Load<ZindoEconomy>();
    private readonly ZindoRules rules = call.Load<ZindoRules>();
    private readonly Campaign campaign = call.Load<Campaign>();

    /// <summary>
    /// Looked up on each use, so it follows a change of state.Level. Numbers past the end repeat
    /// the later chapters: with 10 levels, 4 of them before the replay chapter, number 11 finds the
    /// 5th level.
    /// </summary>
    private Campaign.Level Level => campaign.Find(state.Level, economy.ReplayFromChapter);

    /// <summary>
    /// The first level of the chapter, to which a loss can send the player back: level 23 at place
    /// 4 gives 23 - 4 + 1 = 20.
    /// </summary>
    private int SafeLevel => state.Level - Level.Place + 1;

    public Reply Show()
    {
        Reply reply = Deal().With(call.Show(Sections.Spin, Sections.Treasure)).With(BonusFeature.Switches(call));
        reply["concours_mondial_fin"] = call.State<ContestState>().End;
        // The first level opens on the latest winners.
        return state.Level == 1 ? reply.With(WinnersFeature.Page(call, 0, WinnersAtWelcome)) : reply;
    }

    /// <summary>
    /// The level's starting values stand in while nothing is saved. The index of the cash mode's
    /// duration stops at the last: with 4 durations, 6 rounds played give index 3.
    /// </summary>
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

    /// <summary>What goes with every level that the client is given.</summary>
    private Reply Deal() =>
        call.Show(Sections.Zindo, Sections.Player, Sections.Ads)
            .With(BonusFeature.Describe(call))
            .With(new() { ["niv_zindo_max"] = call.Player.HighestLevel, ["tableau_cashmode"] = campaign.CashBoard });
}
