/*
 * Connects the numbered Zindo services and the Zindo section to the methods of ZindoCall, and sets
 * up the level state of welcomed and seeded players. Each request gets a ZindoCall of its own,
 * while what lasts is held in the player's state.
 */
using MarvoZindo.Service.Bonus;

namespace MarvoZindo.Service.Zindo;

/// <summary>The levels: what is played next, saves, wins and losses, the rum gauge and the cash mode.</summary>
public sealed class ZindoFeature : Feature
{
    public override void Declare(Routes routes)
    {
        // The settings and the daily bonus are read after the handler has run, so they show what
        // it changed, and their keys win over its own.
        void On(int service, Func<ZindoCall, Reply> handler) =>
            routes.On(Api.Zindo, service, call => handler(new(call)).With(Settings(call)).With(DailyBonus(call)));

        On(1, zindo => zindo.Show());
        On(2, zindo => zindo.Save());
        On(3, zindo => zindo.StartCashMode());
        On(4, zindo => zindo.StopCashMode());
        On(5, zindo => zindo.ReactivateGauge());
        On(6, zindo => zindo.DoubleRum());
        routes.Section(Sections.Zindo, call => new ZindoCall(call).Describe());
    }

    public override void Welcome(Call call) => call.State<ZindoState>().Begin(1, call.Random);

    public override void Seed(Call call, SeedStage stage)
    {
        // A player already further on stays there: a stage level of 30 with a highest level of 45
        // starts at 45, with at least 44 wins.
        int level = Math.Max(call.Load<ZindoEconomy>().SeedLevels[stage], call.Player.HighestLevel);
        call.State<ZindoState>().Begin(level, call.Random);
        call.Player.HighestLevel = level;
        call.Player.LevelsWon = Math.Max(call.Player.LevelsWon, level - 1);
    }

    private static Reply DailyBonus(Call call) => BonusFeature.Describe(call).With(BonusFeature.Switches(call));

    private static Reply Settings(Call call) =>
        new() { ["t_save"] = call.Load<ZindoEconomy>().SaveSeconds, ["t_rappel_pirate"] = true };
}
