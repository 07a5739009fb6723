/*
 * Times and shows the interstitial and rewarded videos of the level mode. PreloadVideoZindo loads
 * a video shortly before its time and copies its zone from TO_LOAD to TO_SHOW; the CanShow methods
 * then test the TO_SHOW zone, and the Show methods play it. A new zone to load therefore takes
 * effect at the next preload that is due.
 */
namespace MarvoZindo.Game.State;

public static partial class ModelAds
{
    /// <summary>How many seconds before its time a video of the level mode is loaded.</summary>
    private const int PreloadLead = 300;

    // A reply may change the zone to load while a video is ready in the former one, hence the zones to show.
    public static string? ZINDO__INTER_AD_ZONE_ID_TO_LOAD { get; private set; }
    public static string? ZINDO__INTER_AD_ZONE_ID_TO_SHOW { get; private set; }
    public static string? ZINDO__REWARD_AD_ZONE_ID_TO_LOAD { get; private set; }
    public static string? ZINDO__REWARD_AD_ZONE_ID_TO_SHOW { get; private set; }
    /// <summary>
    /// A timestamp, as for the interstitial; zero or less means that no video is planned.
    /// </summary>
    public static int NextRewardedAdZindo { get; private set; }
    public static int NextInterstitialAdZindo { get; private set; }
    /// <summary>
    /// When the current rewarded load began; CanShowRewardedZindo measures from it.
    /// </summary>
    public static int TPreloadVideoZindo { get; private set; }

    public static bool CanShowInterstitialZindo() =>
        !ForceNoAdsLowCPM
        && ModelPrincipal.AfficheVideoForce
        && !ModelPrincipal.ForceNoAds
        && NextInterstitialAdZindo > 0
        && IsDue(NextInterstitialAdZindo)
        && AdImplementation.HasInterstitialAvailableForZone(ZINDO__INTER_AD_ZONE_ID_TO_SHOW);

    /// <summary>
    /// With waittime, the video must also be planned and due; without it, the time is ignored.
    /// </summary>
    public static bool CanShowRewardedZindo(bool waittime)
    {
        if (!ModelPrincipal.AfficheVideoRewarded || ModelPrincipal.ForceNoAds)
            return false;
        if (waittime && (NextRewardedAdZindo <= 0 || !IsDue(NextRewardedAdZindo)))
            return false;
        // No zone is looked at in this case: a caller that waits for the due time gets true once
        // it has come, any other gets false.
        if (ForceNoAdsLowCPM)
            return waittime;

        // A video that has been loading for a while, but not for too long, is about to be ready.
        return AdImplementation.HasRewardedAvailableForZone(ZINDO__REWARD_AD_ZONE_ID_TO_SHOW)
            || (
                AdImplementation.HasRewardedLoadingForZone(ZINDO__REWARD_AD_ZONE_ID_TO_SHOW)
                && ModelPrincipal.GetTempsPasseFrom(TPreloadVideoZindo) is > 5 and < 60
            );
    }

    public static void PreloadVideoZindo()
    {
        if (!NeedsVideos)
            return;

        if (
            ModelPrincipal.AfficheVideoForce
            && IsSet(ZINDO__INTER_AD_ZONE_ID_TO_LOAD)
            && IsNear(NextInterstitialAdZindo)
        )
        {
            AdImplementation.LoadInterstitial(ZINDO__INTER_AD_ZONE_ID_TO_LOAD);
            // The zone to show changes only along with a load request, so the CanShow and Show
            // methods keep to the zone last asked for.
            ZINDO__INTER_AD_ZONE_ID_TO_SHOW = ZINDO__INTER_AD_ZONE_ID_TO_LOAD;
        }

        if (
            ModelPrincipal.AfficheVideoRewarded
            && IsSet(ZINDO__REWARD_AD_ZONE_ID_TO_LOAD)
            && IsNear(NextRewardedAdZindo)
        )
        {
            // Must come before the load call, which may itself put the zone in the loading state.
            // Repeated preloads keep the first stamp: for a load begun at 100, calls at 110 and
            // 120 leave 100, and the video counts as nearly ready between 105 and 160.
            if (!AdImplementation.HasRewardedLoadingForZone(ZINDO__REWARD_AD_ZONE_ID_TO_LOAD))
                TPreloadVideoZindo = ModelPrincipal.GetTimeStamp();
            AdImplementation.LoadRewarded(ZINDO__REWARD_AD_ZONE_ID_TO_LOAD);
            ZINDO__REWARD_AD_ZONE_ID_TO_SHOW = ZINDO__REWARD_AD_ZONE_ID_TO_LOAD;
        }
    }

    public static void ShowInterstitialZindo(Action<bool>? OnComplete) =>
        AdImplementation.ShowInterstitial(ZINDO__INTER_AD_ZONE_ID_TO_SHOW, OnComplete, "inter_zindo");

    public static void ShowRewardedZindo(Action<bool>? OnComplete) =>
        AdImplementation.ShowRewarded(ZINDO__REWARD_AD_ZONE_ID_TO_SHOW, OnComplete, "rw_zindo");

    /// <summary>
    /// An unset time is never near, while one already past is, since its remaining time is
    /// negative. With 299 seconds left the answer is true, with 300 it is false.
    /// </summary>
    private static bool IsNear(int time) => time > 0 && ModelPrincipal.GetTempsRestantTo(time) < PreloadLead;
}
