/*
 * Moves a player along the road for rum. StepForward hands the move to BuildPart, Sail or Blast
 * according to the step; each pays first, then changes the RoadState, and returns an outcome, or
 * null when the rum is short. The outcome decides how much of the screen the reply carries.
 * Welcome must have set the boat layout before the road advances, because Advance looks up the
 * boat's stages by it.
 */
using MarvoZindo.Service.Cave;
using MarvoZindo.Service.Contest;

namespace MarvoZindo.Service.Treasure;

/// <summary>The road to the cave: building the boat, sailing from island to island, and blowing up the crates.</summary>
public sealed class TreasureFeature : Feature
{
    private const int MostClicks = 10_000;

    /// <summary>The "cas" of a forward step.</summary>
    private enum Outcome
    {
        NextStage = 1,
        SameStage = 2,
        CrateBlown = 4,
        CaveOpened = 5,
    }

    public override void Declare(Routes routes)
    {
        routes.On(Api.Treasure, 1, Show);
        routes.On(Api.Treasure, 2, StepForward);
        routes.Section(Sections.Treasure, RoadView.Describe);
    }

    public override void Welcome(Call call) =>
        call.State<RoadState>().BoatLayout = call.Load<TreasureEconomy>().BoatLayout;

    public override void Seed(Call call, SeedStage stage)
    {
        RoadStep step = stage switch
        {
            SeedStage.Boat => RoadStep.Boat,
            SeedStage.Map => RoadStep.Islands,
            SeedStage.Island => RoadStep.TreasureIsland,
            _ => RoadStep.Cave,
        };
        // Walks stage by stage, so StagesDone counts the skipped stages too, and no rum is spent
        // or gained. A road already past the step is left alone.
        call.State<RoadState>().SkipTo(step, call.Load<TreasureEconomy>());
    }

    private static Reply Show(Call call)
    {
        call.State<CaveState>().RestartTutorial();
        return call.Show(Sections.Treasure, Sections.Zindo, Sections.Player, Sections.Spin)
            .With(
                new()
                {
                    ["concours_mondial_fin"] = call.State<ContestState>().End,
                    ["etat_caverne"] = CaveView.Access(call),
                }
            );
    }

    private static Reply StepForward(Call call)
    {
        var economy = call.Load<TreasureEconomy>();
        var road = call.State<RoadState>();
        Outcome? outcome = road.Step switch
        {
            RoadStep.Boat => BuildPart(call, economy, road),
            RoadStep.Islands => Sail(call, economy, road),
            RoadStep.TreasureIsland => Blast(call, economy, road),
            _ => throw new BadRequestException("The road ends at the cave."),
        };
        // The road may have advanced by now, so these views show the new stage. A move within the
        // stage sends only its progress.
        Reply reply = outcome switch
        {
            null => Reply.Refused("pas_assez_de_rhum"),
            Outcome.SameStage => RoadView.Progress(economy, road),
            _ => call.Show(Sections.Treasure, Sections.Shop),
        };
        // Only the last island gives this pair, as Blast never returns NextStage, so the discovery
        // is paid once.
        if (outcome == Outcome.NextStage && road.Step == RoadStep.TreasureIsland)
        {
            call.Wallet.Add(Currency.Rum, economy.DiscoveryRum);
            reply["gain_decouverte_ile"] = economy.DiscoveryRum;
        }
        // The rum is read last, so that it includes the discovery gain.
        return reply.With(new() { ["cas"] = (int?)outcome ?? 0, ["nb_rhum"] = call.Wallet.Rum });
    }

    private static Outcome? BuildPart(Call call, TreasureEconomy economy, RoadState road)
    {
        // The request counts parts from 1, the rows from 0.
        int part = call.Fields.Int("choix_etape", 1, RoadState.BoatParts) - 1;
        if (road.Rows[part] > 0)
            throw new BadRequestException("That part is built already.");
        if (!call.Wallet.TrySpend(Currency.Rum, economy.Boats[road.BoatLayout][road.Stage][part]))
            return null;

        road.Rows[part] = 1;
        // The first stage is the hull, which is one purchase.
        if (road.Stage > 0 && road.Rows.Sum() < RoadState.BoatParts)
            return Outcome.SameStage;
        road.Advance(economy);
        var cave = call.State<CaveState>();
        // Worked out again at each finished boat stage, so it holds for the chosen stage alone and
        // is cleared by the next.
        cave.Beckons = road.StagesDone == economy.CaveShownAtStage && cave.Visits == 0;
        return Outcome.NextStage;
    }

    private static Outcome? Sail(Call call, TreasureEconomy economy, RoadState road)
    {
        if (!call.Wallet.TrySpend(Currency.Rum, economy.Islands[road.Stage]))
            return null;
        road.Advance(economy);
        return Outcome.NextStage;
    }

    private static Outcome? Blast(Call call, TreasureEconomy economy, RoadState road)
    {
        DynamiteBoard board = economy.Crates[road.Stage];
        int clicks = call.Fields.Int("nb_clic", 1, MostClicks);
        // The clicks are played on a copy, so that a batch the player can't pay for leaves the
        // stored board untouched.
        int[] rows = [.. road.Rows];
        int price = 0;
        // With width 2, height 2 and price 100, an empty board is complete after six clicks: four
        // are paid and two, which trade a full row for one dynamite above, are free. The price is
        // 400.
        for (; clicks > 0 && !board.IsComplete(rows); clicks--)
            price += board.Click(rows);
        if (!call.Wallet.TrySpend(Currency.Rum, price))
            return null;

        road.Rows = rows;
        // A click must be left over to blow the crate. On that board six clicks complete it but
        // stay in the stage; a seventh, sent along or later, advances.
        if (clicks == 0)
            return Outcome.SameStage;
        road.Advance(economy);
        return road.Step == RoadStep.Cave ? Outcome.CaveOpened : Outcome.CrateBlown;
    }
}
