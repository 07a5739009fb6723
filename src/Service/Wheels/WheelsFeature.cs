/*
 * Runs a sequence of reward wheels that are spun in order, for gems or a video, and pay rum. The
 * WheelsState keeps the index of the next wheel and the time at which the sequence starts again.
 * Spin checks the wheel, takes the price, draws a gain and moves on; CatchUp returns to the first
 * wheel once the time has come. Describe shows the wheel that is next.
 */
using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Service.Wheels;

/// <summary>The reward wheels' screen and their data object.</summary>
public sealed class WheelsFeature : Feature
{
    public override void Declare(Routes routes)
    {
        routes.On(Api.Wheels, 1, call => call.Show(Sections.Wheel));
        routes.On(Api.Wheels, 2, Spin);
        routes.Section(Sections.Wheel, Describe);
    }

    /// <summary>
    /// Only the map stage marks the tutorial as done, and the other stages keep the mark if it is
    /// set.
    /// </summary>
    public override void Seed(Call call, SeedStage stage) =>
        call.State<WheelsState>().TutorialDone |= stage == SeedStage.Map;

    public override void CatchUp(Call call)
    {
        var wheels = call.State<WheelsState>();
        if (wheels.ResetAt > 0 && wheels.ResetAt <= call.Now)
            (wheels.Wheel, wheels.ResetAt) = (0, 0);
    }

    private static Reply Spin(Call call)
    {
        var block = call.Load<WheelsBlock>();
        var economy = call.Load<WheelsEconomy>();
        var wheels = call.State<WheelsState>();
        bool video = call.Fields.Flag("fromAds");
        // This comes before the lists are read by the wheel's index. Prices and gains share that
        // index, so both need an entry per wheel.
        if (wheels.Wheel >= block.GainsRoues.Length)
            throw new BadRequestException("There is no wheel left to spin.");
        // A spin that was asked for just as the sequence started again finds the first wheel, which is free.
        if (video && wheels.Wheel > economy.VideoWheel)
            throw new BadRequestException("No video pays for this wheel.");
        // A video skips the payment altogether. On a refusal the wheel has not moved, so the same
        // one can be tried again.
        if (!video && !call.Wallet.TrySpend(Currency.Gems, block.PrixRoues[wheels.Wheel]))
            return Reply
                .Refused("pas_assez_de_gems")
                .With(call.Show(Sections.Wheel))
                .With(new() { ["nb_gems"] = call.Wallet.Gems });

        // Takes the current wheel's gains and then moves on, so the section shown below describes
        // the next wheel.
        int[] gains = block.GainsRoues[wheels.Wheel++];
        int position = Draw(economy.Odds, call.Random);
        call.Wallet.Add(Currency.Rum, gains[position]);
        wheels.TutorialDone = true;
        // The first spin starts the clock, and later ones do not put it off.
        if (wheels.ResetAt == 0)
            wheels.ResetAt = call.Now + economy.ResetSeconds;
        return call.Show(Sections.Wheel)
            .With(
                new()
                {
                    ["position_tirage"] = position,
                    ["max_pos"] = gains[position] == gains.Max(),
                    ["gain_rhum"] = gains[position],
                    ["nb_gems"] = call.Wallet.Gems,
                    ["nb_rhum"] = call.Wallet.Rum,
                }
            );
    }

    /// <summary>
    /// Subtracts weights from the roll until it falls below 0. With odds 5, 3, 2 the roll is 0 to
    /// 9; a 6 becomes 1, then -2, which picks index 1. The weights must sum to more than 0, or no
    /// index is found.
    /// </summary>
    private static int Draw(int[] odds, Random random)
    {
        int roll = random.Next(odds.Sum());
        return Array.FindIndex(odds, weight => (roll -= weight) < 0);
    }

    private static Reply Describe(Call call)
    {
        var block = call.Load<WheelsBlock>();
        var wheels = call.State<WheelsState>();
        // After the last wheel the price reads 0 and the gains are empty, so the section can still
        // be written until the reset.
        return new()
        {
            // The tutorial allows only the wheels button, which refuses until the boat is built.
            ["tuto"] = !wheels.TutorialDone && wheels.Wheel == 0 && call.State<RoadState>().Step > RoadStep.Boat,
            ["roue_actu"] = wheels.Wheel,
            ["heure_reset_roue"] = wheels.ResetAt,
            ["cout_tirage"] = block.PrixRoues.ElementAtOrDefault(wheels.Wheel),
            ["gains_roue"] = block.GainsRoues.ElementAtOrDefault(wheels.Wheel) ?? [],
        };
    }
}
