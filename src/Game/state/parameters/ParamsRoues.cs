namespace MarvoZindo.Game.State;

/// <summary>The bonus wheels' prices and gains, and the service's position for each segment on screen.</summary>
public static class ParamsRoues
{
    public static int Version { get; private set; }

    /// <summary>None until a block brings the list.</summary>
    public static IReadOnlyList<int>? prix_roues { get; private set; }

    /// <summary>None until a block brings the list.</summary>
    public static List<int>? correspondances_positions { get; private set; }
    public static IReadOnlyList<List<int>> gains_roues { get; private set; } = [];

    public static int NB_ROUES => gains_roues.Count;
    public static int NB_POSITIONS => correspondances_positions?.Count ?? 0;

    public static int FromDictionary(Dictionary<string, object?>? dico)
    {
        if (!dico.HasVersion())
            return ParamBlock.Refused;

        Version = dico.GetInt("version");
        prix_roues = dico.GetListInt("prix_roues");
        correspondances_positions = dico.GetListInt("correspondances_positions");
        gains_roues =
        [
            .. (dico.GetList("gains_roues") ?? [])
                .Select(gains => ExtensionsDico.GetListInt(gains))
                .OfType<List<int>>(),
        ];
        return Version;
    }

    public static Dictionary<string, object?> ToDictionary() =>
        new()
        {
            ["version"] = Version,
            ["gains_roues"] = gains_roues,
            ["prix_roues"] = prix_roues,
            ["correspondances_positions"] = correspondances_positions,
        };

    /// <summary>The gains of that wheel, in the order of its segments on screen; none for a wheel the block lacks.</summary>
    public static List<int> GetGainsRoue(int roue) =>
        gains_roues.ElementAtOrDefault(roue) is { } gains ? ModelRoue.GetGainRoueClient(gains) : [];
}
