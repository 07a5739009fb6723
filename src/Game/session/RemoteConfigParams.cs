/*
 * Holds configuration values as static properties that start at null, false, zero or an empty
 * dictionary. SetDefaults and SetOverride leave them as they are.
 */
namespace MarvoZindo.Game.Session;

// TODO
public static partial class RemoteConfigParams
{
    public static string? VersionBoutique { get; set; }

    public static string? VersionTresor { get; set; }

    public static string? VersionRachatCoups { get; set; }

    public static bool GagnantsWelcome { get; set; }

    public static int DelaiGagnantsLogin { get; set; }

    public static Dictionary<string, object?> AllValues { get; } = [];

    public static void SetDefaults(
        string? version_boutique,
        string? version_tresor,
        string? rachat_coups,
        int gagnants_1st_launch,
        int delai_gagnants_login
    ) { }

    public static void SetOverride(string key, object valeur) { }

    /// <summary>
    /// Calls OnComplete synchronously, so the callback has finished before Init returns.
    /// </summary>
    public static void Init(Action OnComplete) => OnComplete();
}
