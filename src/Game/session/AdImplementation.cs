namespace MarvoZindo.Game.Session;

// TODO
public static partial class AdImplementation
{
    public static string? ConsentType { get; set; }

    public static string? ConsentResponse { get; set; }

    public static void SetIds(List<string>? rewardedIds, List<string>? interstitialIds) { }

    public static bool HasInterstitialAvailableForZone(string? zone) => false;

    public static bool HasRewardedAvailableForZone(string? zone) => false;

    public static bool HasRewardedLoadingForZone(string? zone) => false;

    public static void LoadInterstitial(string? zone) { }

    public static void LoadRewarded(string? zone) { }

    public static void ShowInterstitial(string? zone, Action<bool>? OnComplete, string tag) { }

    public static void ShowRewarded(string? zone, Action<bool>? OnComplete, string tag) { }
}
