/*
 * Handles three offers paid by a rewarded video: a wheel spin, free gems and tokens, each with its
 * own zone. The MustAffiche properties tell whether to display an offer, the Preload methods
 * request its video, the CanShowAd methods tell whether gems or tokens can be played for now, and
 * the ShowRewarded methods play the video. Being offered does not mean that a video is loaded.
 */
namespace MarvoZindo.Game.State;

public static partial class ModelAds
{
    /// <summary>The one wheel whose spin a video can pay.</summary>
    private const int VideoWheel = 1;

    public static string? ROUES__REWARD_AD_ZONE_ID { get; private set; }
    public static bool AdsRoueEnabled { get; private set; }

    public static string? GEMS__REWARD_AD_ZONE_ID { get; private set; }

    /// <summary>The free-gem step reached; negative while the next cycle waits for <see cref="GemsHeureNext"/>.</summary>
    public static int GemsEtape { get; private set; }
    public static int GemsHeureNext { get; private set; }
    public static int GemsRewardBase { get; private set; }
    public static int GemsNbEtapes { get; private set; }
    public static bool GemsFirstEtapeFree { get; private set; }

    public static string? JETONS__REWARD_AD_ZONE_ID { get; private set; }
    public static int AdsRewardJeton { get; private set; }
    public static int NextRewardJeton { get; private set; }

    public static bool MustAfficheAdsRoue =>
        ModelRoue.RoueActu == VideoWheel && AdsRoueEnabled && IsSet(ROUES__REWARD_AD_ZONE_ID) && RewardsOffered;

    /// <summary>
    /// Stays true once the time has come, until GemsHeureNext or the zone is changed.
    /// </summary>
    public static bool MustRefreshGemOffer =>
        IsSet(GEMS__REWARD_AD_ZONE_ID) && GemsHeureNext > 0 && IsDue(GemsHeureNext);

    /// <summary>
    /// Steps run from 0 to GemsNbEtapes - 1: with 3 steps, step 2 is offered and step 3 is not. At
    /// step -1 the offer stays hidden while GemsHeureNext lies ahead and returns once it has
    /// passed.
    /// </summary>
    public static bool MustAfficheAdsGems =>
        (GemsEtape >= 0 || ModelPrincipal.GetTempsRestantTo(GemsHeureNext) < 0)
        && IsSet(GEMS__REWARD_AD_ZONE_ID)
        && GemsEtape < GemsNbEtapes
        && RewardsOffered;

    public static bool MustAfficheAdsJeton => TokenVideoDue && IsSet(JETONS__REWARD_AD_ZONE_ID) && RewardsOffered;

    /// <summary>
    /// Shared by the display test and the play test, so that both follow the same tutorial, reward
    /// and time rules.
    /// </summary>
    private static bool TokenVideoDue => !ModelSpin.IsModeTuto && AdsRewardJeton > 0 && IsDue(NextRewardJeton);

    public static bool CanShowAdGemBoutique() =>
        CanPlayRewarded && AdImplementation.HasRewardedAvailableForZone(GEMS__REWARD_AD_ZONE_ID);

    public static bool CanShowAdJetons() =>
        TokenVideoDue && CanPlayRewarded && AdImplementation.HasRewardedAvailableForZone(JETONS__REWARD_AD_ZONE_ID);

    public static void PreloadAdRoues()
    {
        // Also accepts wheels before the video wheel, unlike MustAfficheAdsRoue, so that loading
        // can begin a wheel early.
        if (AdsRoueEnabled && ModelRoue.RoueActu <= VideoWheel && ModelRoue.RoueTirable)
            PreloadRewarded(ROUES__REWARD_AD_ZONE_ID);
    }

    public static void PreloadAdGemBoutique()
    {
        // The zone needs no test of its own here, because MustAfficheAdsGems already requires it
        // to be set.
        if (!ForceNoAdsLowCPM && !ModelPrincipal.ForceNoAds && MustAfficheAdsGems)
            AdImplementation.LoadRewarded(GEMS__REWARD_AD_ZONE_ID);
    }

    /// <summary>
    /// Does not look at NextRewardJeton, so the video can be loaded before the offer is due.
    /// </summary>
    public static void PreloadAdJetons() => PreloadRewarded(JETONS__REWARD_AD_ZONE_ID);

    public static void ShowRewardedRoues(Action<bool>? OnComplete) =>
        AdImplementation.ShowRewarded(ROUES__REWARD_AD_ZONE_ID, OnComplete, "roues");

    public static void ShowRewardedGemBoutique(Action<bool>? OnComplete) =>
        AdImplementation.ShowRewarded(GEMS__REWARD_AD_ZONE_ID, OnComplete, "gems_boutique");

    public static void ShowRewardedJetons(Action<bool>? OnComplete) =>
        AdImplementation.ShowRewarded(JETONS__REWARD_AD_ZONE_ID, OnComplete, "jetons");

    /// <summary>
    /// Does nothing for an unset zone, so callers may pass theirs before it is known.
    /// </summary>
    private static void PreloadRewarded(string? zone)
    {
        if (NeedsVideos && ModelPrincipal.AfficheVideoRewarded && IsSet(zone))
            AdImplementation.LoadRewarded(zone);
    }
}
