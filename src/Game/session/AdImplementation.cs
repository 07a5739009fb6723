namespace MarvoZindo.Game.Session;

// TODO
public static partial class AdImplementation
{
    public static string? ConsentType { get; set; }

    public static string? ConsentResponse { get; set; }

    public static void SetIds(List<string>? rewardedIds, List<string>? interstitialIds) { }
}
