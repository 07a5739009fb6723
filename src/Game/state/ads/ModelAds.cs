namespace MarvoZindo.Game.State;

/// <summary>What the service decides about this player's ads, and whether one may be loaded or shown.</summary>
public static partial class ModelAds
{
    /// <summary>The end of the pause given to a player whose ads earn too little.</summary>
    public static int NextAdGlobal { get; private set; }

    public static bool ForceNoAdsLowCPM => NextAdGlobal > 0 && !IsDue(NextAdGlobal);

    /// <summary>Whether video rewards exist for this player, with or without a video to watch.</summary>
    private static bool RewardsOffered => ModelPrincipal.IsVIPVideoRewarded || ModelPrincipal.AfficheVideoRewarded;

    private static bool CanPlayRewarded => !ForceNoAdsLowCPM && ModelPrincipal.AfficheVideoRewarded;

    private static bool NeedsVideos =>
        !ForceNoAdsLowCPM && !ModelPrincipal.IsVIPVideoRewarded && !ModelPrincipal.ForceNoAds;

    public static void FromServerDatas(Dictionary<string, object?>? info_ads)
    {
        if (info_ads is null)
            return;

        ZINDO__INTER_AD_ZONE_ID_TO_LOAD = info_ads.GetString("ad_zone_interstitial_android");
        ZINDO__REWARD_AD_ZONE_ID_TO_LOAD = info_ads.GetString("ad_zone_rewarded_android");
        NextInterstitialAdZindo = info_ads.GetInt("next_interstitial");
        NextRewardedAdZindo = info_ads.GetInt("next_rewarded");
        ROUES__REWARD_AD_ZONE_ID = info_ads.GetString("ad_zone_roues_android");
        GEMS__REWARD_AD_ZONE_ID = info_ads.GetString("ad_zone_gems_android");
        JETONS__REWARD_AD_ZONE_ID = info_ads.GetString("ad_zone_jetons_android");
        NextAdGlobal = info_ads.GetInt("next_global");
        AdsRoueEnabled = info_ads.GetIntBool("affiche_ads_roues");
    }

    public static void FromDataVideos(Dictionary<string, object?>? dic)
    {
        if (dic.GetDictionary("data_video") is not { } video)
            return;

        // A step at or past the count hides the offer, and a count the shop's row cannot set apart is cut where the
        // row lays it out: both are kept as they come. A negative step is a cycle that waits for its next opening.
        GemsEtape = video.GetInt("gem_etape");
        GemsNbEtapes = video.GetInt("gem_nb_etapes");
        GemsHeureNext = video.GetInt("gem_heure_next", -1);
        GemsRewardBase = video.GetInt("gem_reward_base");
        GemsFirstEtapeFree = video.GetIntBool("gem_first_etape_free");
        AdsRewardJeton = video.GetInt("jeton_reward_base");
        NextRewardJeton = video.GetInt("jeton_heure_next");
    }

    private static bool IsDue(int time) => ModelPrincipal.GetTempsRestantTo(time) <= 0;

    private static bool IsSet(string? zone) => !string.IsNullOrEmpty(zone);
}
