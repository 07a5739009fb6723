/*
 * Finds the concrete Feature subclasses of this assembly by reflection, creates them and lets them
 * fill the shared Routes. Seeding walks the same list, so the ordinal order of full class names
 * decides who goes first, and renaming a class can change that.
 */
namespace MarvoZindo.Service;

/// <summary>All the features of the service, in a fixed order, and what they have declared.</summary>
public sealed class FeatureSet
{
    private static readonly Type[] types =
    [
        .. typeof(Feature)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Feature)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];

    internal FeatureSet()
    {
        All = [.. types.Select(Activator.CreateInstance).OfType<Feature>()];
        foreach (Feature feature in All)
            feature.Declare(Routes);
    }

    public IReadOnlyList<Feature> All { get; }
    public Routes Routes { get; } = new();

    internal void Seed(Call call, SeedStage target)
    {
        while (call.Player.SeededTo < target)
        {
            // The stage is recorded before the features see it, and a player already at the target
            // skips the loop.
            SeedStage stage = ++call.Player.SeededTo;
            foreach (Feature feature in All)
                feature.Seed(call, stage);
        }
    }
}
