/*
 * Keeps ad settings and callbacks in static properties for other code to set and read. The
 * availability queries answer false, and the load, show and setup methods return without effect,
 * so they need no order of calls.
 */
namespace MarvoZindo.Game.Session;

// TODO
public static partial class AdImplementation
{
    public static string? ConsentType { get; set; }

    public static string? ConsentResponse { get; set; }

    public static void SetIds(List<string>? rewardedIds, List<string>? interstitialIds) { }

    /// <summary>
    /// False for a null zone too, so code that asks before showing takes its path without an ad.
    /// </summary>
    public static bool HasInterstitialAvailableForZone(string? zone) => false;

    public static bool HasRewardedAvailableForZone(string? zone) => false;

    public static bool HasRewardedLoadingForZone(string? zone) => false;

    public static void LoadInterstitial(string? zone) { }

    public static void LoadRewarded(string? zone) { }

    /// <summary>
    /// Returns without invoking OnComplete, so a caller must not hang its next step on that
    /// callback.
    /// </summary>
    public static void ShowInterstitial(string? zone, Action<bool>? OnComplete, string tag) { }

    public static void ShowRewarded(string? zone, Action<bool>? OnComplete, string tag) { }

    public static bool UserConsentManagedExternaly { get; set; }

    /// <summary>
    /// Null until assigned, so test it before invoking.
    /// </summary>
    public static Func<bool>? MustShowGDPRPopup { get; set; }

    public static float MaxTimeLoadingBeforeShowAds { get; set; }

    public static Action<Action<bool>?>? ShowGDPRPopup { get; set; }

    public static Action? OnAdOpen { get; set; }

    public static Action? OnAdClose { get; set; }

    public static Action? OnAdWaitToStart { get; set; }

    public static Action? OnAdClicked { get; set; }

    public static Action<AdViewInfo>? OnAdViewInfo { get; set; }

    public static void SetAutoLoadAds(bool auto) { }

    public static void SetImpressionDataHandler(Action handler) { }

    public static void SetUserID(string? id) { }

    public static void Initialize() { }
}
