using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Service.Wheels;

/// <summary>The reward wheels' screen and their data object.</summary>
public sealed class WheelsFeature : Feature
{
    public override void Declare(Routes routes)
    {
        routes.On(Api.Wheels, 1, call => call.Show(Sections.Wheel));
        routes.Section(Sections.Wheel, Describe);
    }

    public override void Seed(Call call, SeedStage stage) =>
        call.State<WheelsState>().TutorialDone |= stage == SeedStage.Map;

    public override void CatchUp(Call call)
    {
        var wheels = call.State<WheelsState>();
        if (wheels.ResetAt > 0 && wheels.ResetAt <= call.Now)
            (wheels.Wheel, wheels.ResetAt) = (0, 0);
    }

    private static Reply Describe(Call call)
    {
        var block = call.Load<WheelsBlock>();
        var wheels = call.State<WheelsState>();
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
