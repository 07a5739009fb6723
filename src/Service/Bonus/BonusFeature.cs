/*
 * Gives one calendar reward a day once enough levels have been won. CatchUp opens each new day by
 * advancing the calendar and noting the player's total of wins, from which LevelsWonToday derives
 * the day's progress. Collect checks the claim, pays it and marks it collected; Describe turns the
 * same state into the client's array. The bonus is active only for a social profile that has seen
 * the tutorial, which Show records.
 */
using MarvoZindo.Service.Social;

namespace MarvoZindo.Service.Bonus;

/// <summary>The daily bonus shared with the sibling games, of which only this one can be played here.</summary>
public sealed class BonusFeature : Feature
{
    /// <summary>
    /// Also this game's index in Calendars and its place among the three rows sent to the client,
    /// so these have to stay in step.
    /// </summary>
    private const int ThisGame = 1;
    private const int ItemObjective = 1;
    private const int GamesPlayedObjective = 2;
    private const int GoldObjective = 3;

    // The client asks again and again when the next day is only seconds away.
    private const int ShortestWait = 10;

    public override void Declare(Routes routes)
    {
        routes.On(Api.Social, 6, Show);
        routes.On(Api.Social, 7, Collect);
        routes.Section(Sections.Profile, Describe);
    }

    public override void CatchUp(Call call)
    {
        // Nothing changes on a second visit the same day. LastSeen must still hold the earlier
        // visit here.
        if (call.Today <= Calendar.DayOf(call.Player.LastSeen))
            return;
        var bonus = call.State<BonusState>();
        // The calendar advances only after a collected reward, so a missed day keeps its reward
        // waiting, and a long absence advances it by one day at most. It wraps at the end: with 7
        // days, day 6 is followed by day 0.
        if (bonus.Collected)
            bonus.CalendarDay = (bonus.CalendarDay + 1) % call.Load<BonusEconomy>().Calendars[ThisGame].Length;
        bonus.Collected = false;
        // Today's wins are counted from this total: from 40, a player at 42 has won 2 today.
        bonus.LevelsWonBeforeToday = call.Player.LevelsWon;
    }

    public override void Seed(Call call, SeedStage stage) =>
        call.State<BonusState>().TutorialSeen |= stage == SeedStage.Social;

    public override void LogIn(Call call, Reply login) => login.With(Switches(call));

    /// <summary>The keys "tuto_multibonus" and "multibonus_actif".</summary>
    public static Reply Switches(Call call)
    {
        bool open = call.State<ProfileState>().IsSocial;
        bool seen = call.State<BonusState>().TutorialSeen;
        // The two keys are never true together: the tutorial is offered until it is seen, and the
        // bonus is active from then on.
        return new() { ["tuto_multibonus"] = open && !seen, ["multibonus_actif"] = open && seen };
    }

    /// <summary>The key "infos_multibonus".</summary>
    public static Reply Describe(Call call)
    {
        var economy = call.Load<BonusEconomy>();
        var bonus = call.State<BonusState>();
        int done = LevelsWonToday(call);
        // 2 once collected, 1 when ready to collect, 0 before that. Collected is tested first
        // because the day's levels remain complete after the reward is taken.
        int harvest =
            bonus.Collected ? 2
            : done == economy.LevelsPerDay ? 1
            : 0;
        // Only the middle row carries real progress. The other two belong to the sibling games and
        // stay at zero.
        int[][] games =
        [
            [0, 0, 20, 0, 0, ItemObjective],
            [bonus.CalendarDay, done, economy.LevelsPerDay, harvest, 0, GamesPlayedObjective],
            [0, 0, 500, 0, 0, GoldObjective],
        ];
        // With 3 seconds left in the day, the client is told to wait 10.
        int nextDay = Math.Max(Calendar.EndOfDay(call.Now), call.Now + ShortestWait);
        bool active = call.State<ProfileState>().IsSocial && bonus.TutorialSeen;
        return new()
        {
            ["infos_multibonus"] = new object[]
            {
                games,
                nextDay,
                new[] { 1, 1, 1 },
                active,
                new[] { 0, harvest, 0 },
                economy.Calendars,
            },
        };
    }

    /// <summary>
    /// Capped at the daily goal, which is why other methods can test for completion with equality:
    /// with a goal of 3, a fifth win still gives 3.
    /// </summary>
    private static int LevelsWonToday(Call call) =>
        Math.Clamp(
            call.Player.LevelsWon - call.State<BonusState>().LevelsWonBeforeToday,
            0,
            call.Load<BonusEconomy>().LevelsPerDay
        );

    private static Reply Collect(Call call)
    {
        var economy = call.Load<BonusEconomy>();
        var bonus = call.State<BonusState>();
        // The client names the game and day it is claiming, so a claim for a day the calendar has
        // already left is refused.
        bool isToday =
            call.Fields.Int("jeu_recolte") == ThisGame && call.Fields.Int("jour_recolte") == bonus.CalendarDay;
        bool earned = isToday && call.State<ProfileState>().IsSocial && LevelsWonToday(call) == economy.LevelsPerDay;
        // A refusal changes nothing and returns the current state. Its status tells a reward
        // already taken from one not earned.
        if (!earned || bonus.Collected)
            return Describe(call)
                .With(new() { ["recolte"] = 1, ["status"] = earned ? "DEJA_COLLECTE" : "NON_RECOLTABLE" });

        // A reward is [amount, kind]: [50, 3] adds 50 tokens and is reported under "gain_jeton".
        // An unknown kind throws before the wallet or the state is touched.
        int[] reward = economy.Calendars[ThisGame][bonus.CalendarDay];
        var (currency, key) = reward[1] switch
        {
            1 => (Currency.Gems, "gain_gem"),
            2 => (Currency.Cents, "gain_tirelire"),
            3 => (Currency.Tokens, "gain_jeton"),
            6 => (Currency.Rum, "gain_rhum"),
            _ => throw new InvalidDataException($"The bonus calendar holds a reward of kind {reward[1]}."),
        };
        call.Wallet.Add(currency, reward[0]);
        // Set before Describe, so the reply already shows the reward as taken. The calendar day
        // itself moves only at the next day's CatchUp.
        bonus.Collected = true;
        return Describe(call)
            .With(
                new()
                {
                    ["recolte"] = 1,
                    ["type_gain"] = reward[1],
                    ["nb_apres"] = call.Wallet[currency],
                    [key] = reward[0],
                }
            );
    }

    private static Reply Show(Call call)
    {
        // Set before Describe, so this same reply can show the bonus as active.
        call.State<BonusState>().TutorialSeen = true;
        return Describe(call);
    }
}
