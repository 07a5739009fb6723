/*
 * Joins two AdMediationAd controllers, one for each kind of ad, to the ad service and lets one
 * show run at a time. Initialize starts the service; on success OnSDKDidInitialize loads the zones
 * and sets IsInitComplete, until which the availability questions answer false. Play stores the
 * caller's callback and the kind of ad, and the delegate events that follow update that kind's
 * AdViewInfo. A dismissal or a failed show ends in AdComplete, which clears the playing flag,
 * calls the callback and sends the record.
 */
using static MarvoZindo.Game.Session.AdImplementation;

namespace MarvoZindo.Game.Session;

/// <summary>Starts the mediation service, and turns its events into one result and one record for each show.</summary>
public sealed class AdMediationImplementation : IAdImplementation, IAdMediationAdDelegate
{
    private readonly AdMediationAd RewardedAdsControlller = new(Rewarded: true);
    private readonly AdMediationAd InterstitalAdsControlller = new(Rewarded: false);
    private string AppID = "";
    private List<string> AdRewarUnit = [];
    private List<string> AdInterUnit = [];
    /// <summary>
    /// Set when the start is requested, whereas IsInitComplete waits for the service to report
    /// success. A later Initialize therefore returns even while the first is pending.
    /// </summary>
    private bool IsInit;
    private bool IsInitComplete;
    private bool AdPlaying;
    /// <summary>
    /// Selects CurrentView, and keeps its value after a show until the next Play.
    /// </summary>
    private bool IsRewardedPlaying;
    private Action<bool>? OnAdPlayComplete;

    /// <summary>
    /// Created on first use and then kept, so the events of one kind update the same object. Get
    /// reads the saved file or, failing that, the user id of that moment.
    /// </summary>
    private AdViewInfo RewardAdInfo => field ??= AdViewInfo.Get(rewarded: true);
    private AdViewInfo InterstitialAdInfo => field ??= AdViewInfo.Get(rewarded: false);
    private AdViewInfo CurrentView => IsRewardedPlaying ? RewardAdInfo : InterstitialAdInfo;
    /// <summary>
    /// One ad id of either kind is enough, together with an app id.
    /// </summary>
    private bool AdSupported => AppID != "" && AdRewarUnit.Count + AdInterUnit.Count > 0;

    private static IAdService Service => Platform.Get<IAdService>();

    public void SetIds(string? appID, List<string>? rewardedIds, List<string>? interstitialIds) =>
        (AppID, AdRewarUnit, AdInterUnit) = (appID ?? "", rewardedIds ?? [], interstitialIds ?? []);

    public void SetUserID(string id)
    {
        // An id given earlier is not lost: AdImplementation.UserId holds it, and
        // OnSDKDidInitialize sends it.
        if (IsInitComplete)
            Service.SetUserId(id);
    }

    public void Initialize()
    {
        if (!AdSupported || IsInit)
            return;
        IsInit = true;

        Dictionary<string, bool> flags = new() { ["is_child"] = false };
        // With consent managed externally, is_child is the one flag sent. Otherwise, outside
        // debug, regime "GDPR" with answer "NON" gives user_consent "0", subject_to_gdpr "1" and
        // subject_to_ccpa "0".
        if (!UserConsentManagedExternaly)
        {
            flags["user_consent"] = IsDebug || ConsentResponse == Accepted;
            flags["subject_to_gdpr"] = ConsentType == Gdpr;
            flags["subject_to_ccpa"] = ConsentType == "CCPA";
        }
        Service.Start(AppID, flags.ToDictionary(flag => flag.Key, flag => flag.Value ? "1" : "0"), OnSDKDidInitialize);
        // Reports views that an earlier run left unsent, before a new show resets the record.
        InterstitialAdInfo.SendIfNeeded();
        RewardAdInfo.SendIfNeeded();
    }

    public bool HasRewardedAvailable(string? zone) =>
        Ask(nameof(HasRewardedAvailable), RewardedAdsControlller.IsAdReady, RewardedZone(zone));

    public bool HasInterstitialAvailable(string? zone) =>
        Ask(nameof(HasInterstitialAvailable), InterstitalAdsControlller.IsAdReady, InterstitialZone(zone));

    public bool HasRewardedLoading(string? zone) =>
        Ask(nameof(HasRewardedLoading), RewardedAdsControlller.IsLoading, RewardedZone(zone));

    public bool HasInterstitialLoading(string? zone) =>
        Ask(nameof(HasInterstitialLoading), InterstitalAdsControlller.IsLoading, InterstitialZone(zone));

    public void LoadRewarded(string? zone) => RewardedAdsControlller.LoadAd(RewardedZone(zone));

    public void LoadInterstitial(string? zone) => InterstitalAdsControlller.LoadAd(InterstitialZone(zone));

    public void ShowRewarded(string? zone, Action<bool>? OnComplete, string? tag)
    {
        Trace("ShowRewarded zoneID:" + zone);
        Play(RewardedAdsControlller, RewardedZone(zone), HasRewardedAvailable(zone), OnComplete, tag);
    }

    public void ShowInterstitial(string? zone, Action<bool>? OnComplete, string? tag)
    {
        Trace("ShowInterstitial zoneID:" + zone);
        Play(InterstitalAdsControlller, InterstitialZone(zone), HasInterstitialAvailable(zone), OnComplete, tag);
    }

    public void OnAdShow(string networkName, double ecpm) => CurrentView.Start(networkName, ecpm);

    public void OnAdImpression(AdImpression? ad)
    {
        // Without data the record keeps the zero revenue in USD set by Start, and no impression is
        // reported.
        if (ad == null)
            return;
        (CurrentView.Revenus, CurrentView.RevenusCurrency) = (ad.Revenue, ad.Currency);
        CurrentView.Save();
        OnImpressionDatas?.Invoke(ImpressionDatasFromMediationDatas(ad, IsRewardedPlaying));
    }

    public void OnAdClick()
    {
        CurrentView.NbClicks++;
        CurrentView.Save();
        Trace($"OnAdClick rewarded:{IsRewardedPlaying} click:{CurrentView.NbClicks}");
        OnAdClicked?.Invoke(CurrentView.Network, IsRewardedPlaying);
    }

    public void OnAdComplete()
    {
        // Reaching the end matters for a rewarded ad alone; an interstitial becomes complete when
        // it is dismissed.
        if (IsRewardedPlaying)
            RewardAdInfo.Complete = true;
    }

    public void OnAdDismissed()
    {
        // A dismissed interstitial always counts as complete. A rewarded ad keeps what
        // OnAdComplete set, so closing it without that event reports false.
        CurrentView.Complete |= !IsRewardedPlaying;
        AdComplete(CurrentView.Complete);
    }

    public void OnAdFailToShow() => AdComplete(false);

    private static ImpressionDatas ImpressionDatasFromMediationDatas(AdImpression ad, bool rewarded) =>
        new(ad.Revenue, "", rewarded, ad.Currency, ad.Network, ad.Zone, ad.AdSpace);

    private string? RewardedZone(string? zone) => zone ?? AdRewarUnit.FirstOrDefault();

    private string? InterstitialZone(string? zone) => zone ?? AdInterUnit.FirstOrDefault();

    private void OnSDKDidInitialize(bool success, string? error)
    {
        // After a failed start IsInitComplete stays false, so the availability questions keep
        // answering false and shows report false.
        if (!success)
        {
            Trace($"OnSDKDidInitialize {error}");
            Log.Exception(new MyException($"The ad service did not start: {error}"));
            return;
        }
        if (UserId != "")
            Service.SetUserId(UserId);
        if (AutoLoadAds)
        {
            AdRewarUnit.ForEach(RewardedAdsControlller.LoadAd);
            AdInterUnit.ForEach(InterstitalAdsControlller.LoadAd);
        }
        (AdPlaying, IsInitComplete) = (false, true);
    }

    private bool Ask(string question, Func<string?, bool> ofZone, string? zone)
    {
        bool answer = ofZone(zone);
        // Tested here as well as in Trace, to avoid building the text when logging is off.
        if (LogEnabled)
            Trace($"{question} {zone} init:{IsInitComplete} playing:{AdPlaying} zone:{answer}");
        // A loaded ad still counts as unavailable while another is playing or before the service
        // has started. The loading questions follow the same rule.
        return IsInitComplete && !AdPlaying && answer;
    }

    private void Play(AdMediationAd controller, string? zone, bool available, Action<bool>? onComplete, string? tag)
    {
        // Set before PlayAd, because events raised during the show need the callback and the kind.
        // When the ad is unavailable these fields stay untouched, so a running show keeps its own
        // callback.
        if (available)
            (OnAdPlayComplete, AdPlaying, IsRewardedPlaying) = (onComplete, true, controller.Rewarded);
        if (!available || !controller.PlayAd(zone, this, tag))
            onComplete?.Invoke(false);
    }

    private void AdComplete(bool ok)
    {
        // Held in a local, so the record sent at the end belongs to the show that ended, whatever
        // the callback does to CurrentView.
        AdViewInfo view = CurrentView;
        Trace($"AdComplete ok: {ok}, adinfo:{view}");
        AdPlaying = false;
        OnAdPlayComplete?.Invoke(ok);
        OnAdPlayComplete = null;
        // Comes last, when Complete is final. If the ad failed before OnAdShow, the record was not
        // restarted, and one already sent is not sent again.
        view.SendIfNeeded();
    }
}
