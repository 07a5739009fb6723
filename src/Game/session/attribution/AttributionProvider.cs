/*
 * Controls the start of the attribution service and checks that analytics is ready. Init may be
 * called repeatedly: without a component it sets InitWaiting, which OnCreate picks up, and
 * StartAttribution does nothing until both Instance and UseAttribution are set. It then starts the
 * service once, replays the reports buffered on disk and passes on the player's consent. OnCreate
 * also launches CheckAnalytics, which sets AnalyticsReady and sends a waiting push token.
 */
namespace MarvoZindo.Game.Session;

/// <summary>The one door to the analytics and attribution services. Attribution starts at the first report that may.</summary>
public sealed partial class AttributionProvider : Component
{
    /// <summary>
    /// A little over 22 hours, counted from the TimeStart stored with the waiting reports, so it
    /// spans launches.
    /// </summary>
    private const int TrackingPromptAfterSeconds = 79_999;
    private const int DelayedInitMilliseconds = 10_000;
    private const int NoTrackingPrompt = -1;

    private static bool InitWaiting;
    private static bool AttributionIsInit;

    public static AttributionProvider? Instance { get; private set; }
    public static bool HasInstance => Instance != null;
    /// <summary>
    /// Says that Init has run with a component present, not that attribution has started;
    /// AttributionIsInit tells that.
    /// </summary>
    public static bool IsInit { get; private set; }
    public static bool InitDelayedWait { get; private set; }
    public static bool AnalyticsReady { get; private set; }

    // The INIT reply sets these three.
    public static bool UseAttribution { get; set; }
    public static bool LogAchatsAnalytics { get; set; }
    public static bool LogAdsAnalytics { get; set; } = true;

    public static int iOSTrackingStatus { get; set; }
    public static bool CanUseAttribution => true;
    public static bool ForceDemandeTrackingIOS =>
        ModelPrincipal.GetTimeStampDevice() - WaitingDatasAttribution.TimeStart > TrackingPromptAfterSeconds;

    /// <summary>
    /// Read from disk at first use and then kept, so StartAttribution and ForceDemandeTrackingIOS
    /// share one buffer.
    /// </summary>
    private static AttributionInfosBeforeSDKInitialisation WaitingDatasAttribution =>
        field ??= AttributionInfosBeforeSDKInitialisation.ReadFromFile();

    private static IAttribution Attribution => Platform.Get<IAttribution>();

    public static void Init()
    {
        StartAttribution();
        IsInit |= HasInstance;
        InitWaiting |= !IsInit;
    }

    public static async Task InitDelayed()
    {
        InitDelayedWait = true;
        await AsyncUtils.Delay(DelayedInitMilliseconds);
        InitDelayedWait = false;
        Init();
    }

    public static void SetGDPRResult(bool consent)
    {
        Attribution.LimitDataSharing(!consent);
        if (consent)
            Attribution.TrackingOptIn();
    }

    /// <summary>What to append to a sibling game's install link.</summary>
    public static string GetAttributionLinksAppend() =>
        GetAndroidAdvertiserId() is var id && string.IsNullOrWhiteSpace(id) ? "" : "&aifa=" + id;

    // This platform has no tracking prompt and no conversion value.
    public static void AfficherDemandeTracking(Action<int>? onComplete) => onComplete?.Invoke(NoTrackingPrompt);

    public static bool CanAfficheDemandeTracking()
    {
        Init();
        iOSTrackingStatus = NoTrackingPrompt;
        return false;
    }

    public static void SetIOSConversionValue(int value) { }

    public void OnAttributionLinkResolved(AttributionLink link)
    {
        Hey.LogSTD("[AttributionProvider] OnAttributionLinkResolved", link);
        // Passthrough wins over DeepLink; with both blank nothing is opened. A Passthrough of abc
        // reaches DeepLinking as _p=abc.
        string? value = string.IsNullOrWhiteSpace(link.Passthrough) ? link.DeepLink : link.Passthrough;
        if (!string.IsNullOrWhiteSpace(value))
            DeepLinking.OnDeferredDeepLink("marvozindo://" + "attribution/?_p=" + value);
    }

    public void OnConversionValueUpdated(int value) => ModelJoueur.ios_conversion = value;

    protected override void OnCreate()
    {
        Hey.LogSTD("[AttributionProvider] OnCreate", InitWaiting);
        Instance = this;
        // An Init that came before the component existed is made up for here, once Instance is
        // set.
        if (InitWaiting)
        {
            InitWaiting = false;
            Init();
        }
        CheckAnalytics().Forget();
    }

    private static async Task CheckAnalytics()
    {
        try
        {
            int status = await Platform.Get<IAnalytics>().CheckDependencies();
            // Set before the token is sent, because SendPushTokenToAnalytics tests it.
            AnalyticsReady = status == 0;
            if (!AnalyticsReady)
                Hey.LogError("[AttributionProvider] Analytics is not available:", status);
            else if (AnalyticsPushTokenWaiting is { } token)
                SendPushTokenToAnalytics(token);
        }
        catch (Exception error)
        {
            Hey.LogError("[AttributionProvider] CheckAnalytics", error.Message);
        }
    }

    private static void StartAttribution()
    {
        if (AttributionIsInit)
            return;
        // Read before the checks, so the file and its TimeStart are created by the first Init,
        // even while attribution is off.
        AttributionInfosBeforeSDKInitialisation buffer = WaitingDatasAttribution;
        if (Instance == null || !UseAttribution)
            return;

        // Raised before the calls below, so an Init made during them returns at once instead of
        // starting the service twice.
        AttributionIsInit = true;
        Hey.LogSTD("[AttributionProvider] Advertising id:", GetAndroidAdvertiserId());
        Attribution.Start(Instance.OnAttributionLinkResolved, Instance.OnConversionValueUpdated);
        buffer.SendWaitingDatas();
        SetGDPRResult(ModelAds.UserConsentedAttribution());
    }

    private static string GetAndroidAdvertiserId()
    {
        // An id that cannot be read counts as empty: the start goes on, and install links get no
        // aifa part.
        try
        {
            return Attribution.AdvertisingId;
        }
        catch (Exception error)
        {
            Log.Exception(new MyException("faled GetAndroidAdvertiserId: " + error.Message));
            return "";
        }
    }
}
