/*
 * Offers static calls for ads and forwards them to one IAdImplementation. Initialize waits for the
 * service to name a consent regime, or for a timeout, unless consent is managed externally; each
 * path leads to privacyConsentRequired, which starts the implementation once. ShowInterstitial and
 * ShowRewarded share Show, which may wait for a loading ad, passes through the consent check,
 * plays the ad and reports the result on the main thread. SetIds has to be called before the
 * implementation starts.
 */
namespace MarvoZindo.Game.Session;

/// <summary>The ad layer's front: starts the mediation service once consent is known, and runs the show of one ad.</summary>
public static partial class AdImplementation
{
    private const int ConsentTimeoutMilliseconds = 10_000;

    private static readonly IAdImplementation implementation = new AdMediationImplementation();
    /// <summary>
    /// Stops Initialize from asking for consent twice. IsInIt2 separately guards the start of the
    /// implementation, because privacyConsentRequired can run more than once.
    /// </summary>
    private static bool IsInIt;
    private static bool IsInIt2;
    /// <summary>
    /// Cancels the consent timeout; null when no timeout is pending.
    /// </summary>
    private static CancellationTokenSource? Init2Cancellation;

    public static bool LogEnabled { get; set; }
    public static bool IsDebug { get; set; }
    public static bool IsGDRPForced { get; set; }
    public static bool IsGDRPReset { get; set; }
    public static bool AutoLoadAds { get; set; } = true;
    public static bool UserConsentManagedExternaly { get; set; }

    /// <summary>How many seconds a show waits for an ad that is still loading.</summary>
    public static float MaxTimeLoadingBeforeShowAds { get; set; }
    public static string UserId { get; private set; } = "";

    public static Action? OnAdWaitToStart { get; set; }
    public static Action? OnAdOpen { get; set; }
    public static Action? OnAdClose { get; set; }
    public static Action<ImpressionDatas>? OnImpressionDatas { get; set; }

    /// <summary>Takes the network's name and whether the ad is a rewarded one.</summary>
    public static Action<string, bool>? OnAdClicked { get; set; }
    public static Action<AdViewInfo>? OnAdViewInfo { get; set; }

    public static void SetAutoLoadAds(bool autoLoad) => AutoLoadAds = autoLoad;

    public static void SetMaxTimeLoadingBeforeShowAd(float seconds) => MaxTimeLoadingBeforeShowAds = seconds;

    public static void SetOnAdWaitToStart(Action? hook) => OnAdWaitToStart = hook;

    public static void SetImpressionDataHandler(Action<ImpressionDatas>? hook) => OnImpressionDatas = hook;

    public static void SetOnAdOpen(Action? hook) => OnAdOpen = hook;

    public static void SetOnAdClose(Action? hook) => OnAdClose = hook;

    public static void SetOnAdClicked(Action<string, bool>? hook) => OnAdClicked = hook;

    public static void SetOnAdViewInfos(Action<AdViewInfo>? hook) => OnAdViewInfo = hook;

    /// <summary>
    /// Call this before consent is resolved: the implementation does not start without an app id
    /// and at least one ad id, and IsInIt2 prevents a second attempt. A missing settings section
    /// passes a null app id.
    /// </summary>
    public static void SetIds(List<string>? rewardedIds, List<string>? interstitialIds) =>
        implementation.SetIds(AdImplementationSettings.Load()?.AndroidAppId, rewardedIds, interstitialIds);

    public static void SetUserID(string? id)
    {
        // Null becomes empty, meaning no user. The id is kept here because the implementation
        // ignores it until the service has started, then reads this property.
        UserId = id ?? "";
        implementation.SetUserID(UserId);
    }

    public static void Initialize()
    {
        Trace($"Initialize {IsInIt}");
        if (IsInIt)
            return;
        IsInIt = true;
        // Comes before DelayCall, because delayed actions are run by this component's update.
        AdsAsyncUtils.SetInstance();
        if (UserConsentManagedExternaly)
        {
            // With no regime MustAskGDPR is false, so the start is immediate and Show does not ask
            // by default.
            privacyConsentRequired(NoConsentRegime);
            return;
        }
        Init2Cancellation = new CancellationTokenSource();
        // After ten seconds without an answer GDPR is assumed, so that ads can still start. The
        // timeout is set up before the service is asked, so that an immediate answer finds it and
        // can cancel it.
        AdsAsyncUtils.DelayCall(
            () => privacyConsentRequired(Gdpr),
            ConsentTimeoutMilliseconds,
            Init2Cancellation.Token
        );
        Platform.Get<IAdService>().OnConsentRequired(privacyConsentRequired);
    }

    // A missing zone stands for the first one of its kind.
    public static bool HasInterstitialAvailableForZone(string? zone) => implementation.HasInterstitialAvailable(zone);

    public static bool HasInterstitialLoadingForZone(string? zone) => implementation.HasInterstitialLoading(zone);

    public static bool HasRewardedAvailableForZone(string? zone) => implementation.HasRewardedAvailable(zone);

    public static bool HasRewardedLoadingForZone(string? zone) => implementation.HasRewardedLoading(zone);

    public static void LoadInterstitial(string? zone) => implementation.LoadInterstitial(zone);

    public static void LoadRewarded(string? zone) => implementation.LoadRewarded(zone);

    public static void ShowInterstitial(Action<bool>? OnComplete, string? tag)
    {
        Trace("ShowInterstitial");
        ShowInterstitial(null, OnComplete, tag);
    }

    /// <param name="OnComplete">Told, once, whether the ad was watched to its close.</param>
    public static void ShowInterstitial(string? zone, Action<bool>? OnComplete, string? tag) =>
        Show(
                nameof(ShowInterstitial),
                zone,
                HasInterstitialAvailableForZone,
                HasInterstitialLoadingForZone,
                result => implementation.ShowInterstitial(zone, result, tag),
                OnComplete
            )
            .Forget();

    /// <param name="OnComplete">Told, once, whether the reward was earned.</param>
    public static void ShowRewarded(string? zone, Action<bool>? OnComplete, string? tag) =>
        Show(
                nameof(ShowRewarded),
                zone,
                HasRewardedAvailableForZone,
                HasRewardedLoadingForZone,
                result => implementation.ShowRewarded(zone, result, tag),
                OnComplete
            )
            .Forget();

    internal static void Trace(string line)
    {
        if (LogEnabled)
            Log.Info("[AdImplementation] " + line);
    }

    private static void privacyConsentRequired(string consentType)
    {
        // Stops the timeout once an answer is in; otherwise it would later replace the reported
        // regime with GDPR.
        Init2Cancellation?.Cancel();
        Init2Cancellation?.Dispose();
        Init2Cancellation = null;
        // Must precede the read below, which then returns "UNKNOWN". Both consent switches count
        // only together with IsDebug.
        if (IsDebug && IsGDRPReset)
            SetGDPRStatus(Unknown);
        ConsentResponse = GetGDPRStatus();
        ConsentType = IsDebug && IsGDRPForced ? Gdpr : consentType;
        // A regime reported after the timeout still updates the two consent properties above, but
        // does not start the implementation again.
        if (IsInIt2)
            return;
        IsInIt2 = true;
        implementation.Initialize();
    }

    private static async Task Show(
        string flow,
        string? zone,
        Func<string?, bool> isAvailable,
        Func<string?, bool> isLoading,
        Action<Action<bool>> play,
        Action<bool>? onComplete
    )
    {
        Trace($"{flow} {zone}");
        // A wait needs an ad that is loading and a limit above zero. With a limit of 3 and a clock
        // at 100, the wait ends at 103 or as soon as the ad is ready.
        bool waits = !isAvailable(zone) && MaxTimeLoadingBeforeShowAds > 0 && isLoading(zone);
        if (waits)
        {
            OnAdWaitToStart?.Invoke();
            double deadline = Clock.RealTime + MaxTimeLoadingBeforeShowAds;
            await Delay.Until(() => Clock.RealTime >= deadline || isAvailable(zone));
        }

        // Asked again, because the wait can end at the deadline without an ad.
        if (!isAvailable(zone))
        {
            // Balances OnAdWaitToStart, so a listener that reacted to the wait hears that it is
            // over. Without a wait no hook was called, so none is owed.
            if (waits)
                OnAdClose?.Invoke();
            Trace($"{flow} NOT AVAILABLE");
            onComplete?.Invoke(false);
            return;
        }

        // The rest is a continuation because the form may answer much later. A refusal also
        // continues to the ad.
        ShowGdprIfRequired(() =>
        {
            OnAdOpen?.Invoke();
            // The result goes through the main-thread queue, since it may arrive on another
            // thread. OnAdClose runs before the caller's callback.
            play(result =>
                AdsAsyncUtils.CallOnMainThread(() =>
                {
                    OnAdClose?.Invoke();
                    onComplete?.Invoke(result);
                })
            );
        });
    }
}
