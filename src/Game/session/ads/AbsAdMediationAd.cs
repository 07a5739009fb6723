/*
 * Wraps one placement of the ad service and passes its events to the receiver set for the current
 * show. The constructor registers the object as the placement's listener, and the callbacks
 * compare the zone before they act. A failed load schedules another LoadAd through AdsAsyncUtils.
 * A dismissal detaches the receiver and, when AutoLoadAds is on, loads the next ad.
 */
namespace MarvoZindo.Game.Session;

/// <summary>One ad zone: relays its placement's events, and reloads after a failure, waiting longer each time.</summary>
public abstract class AbsAdMediationAd : IAdPlacementListener
{
    private const int BackOffSeconds = 5;
    private const int MaxBackOffSeconds = 60;

    private readonly string adZoneId;
    private readonly bool Rewarded;
    private string NetworkName = "";
    private double eCPM;
    private int NbFail;
    private IAdMediationAdDelegate? EventReceiver;
    private CancellationTokenSource? AsyncCancellationToken;

    protected AbsAdMediationAd(string zone, bool rewarded)
    {
        (adZoneId, Rewarded) = (zone, rewarded);
        Placement = Platform.Get<IAdService>().CreatePlacement(zone, rewarded, this);
    }

    protected IAdPlacement Placement { get; }

    public void LoadAd()
    {
        Trace($"LoadAd {Placement.Status}");
        // Drops a reload still waiting from an earlier failure, so that it does not load a second
        // time after this call.
        ResetCancelationToken();
        Placement.Load();
    }

    public bool IsLoaded() => Placement.Status == AdPlacementStatus.Loaded;

    public bool IsLoading() => Placement.Status == AdPlacementStatus.Loading;

    public virtual void Show(string? tag)
    {
        Trace($"Show {Placement.Status}");
        Placement.Show(tag);
    }

    public void SetEventReceiver(IAdMediationAdDelegate receiver) => EventReceiver = receiver;

    public void ClearEventReceiver() => EventReceiver = null;

    public void OnAdLoaded(string zone, string networkName, double ecpm)
    {
        // Clears the failure count, so the next failure waits 5 seconds again. The network and
        // eCPM are kept for OnAdShow, whose event does not carry them.
        if (Concerns(zone, "OnAdLoaded " + networkName))
            (NetworkName, eCPM, NbFail) = (networkName, ecpm, 0);
    }

    public void OnAdFailedToLoad(string zone, string errorMsg)
    {
        // The count is raised before it is used: the first failure waits 5 s, the second 10 s, and
        // from the twelfth on the wait stays at 60 s, passed as 60000 ms.
        if (Concerns(zone, "OnAdFailedToLoad " + errorMsg))
            ReloadAdDelayed(Math.Min(BackOffSeconds * ++NbFail, MaxBackOffSeconds) * 1000);
    }

    public void OnAdShow(string zone) => ReceiverFor(zone, nameof(OnAdShow))?.OnAdShow(NetworkName, eCPM);

    public void OnAdFailedToShow(string zone) => ReceiverFor(zone, nameof(OnAdFailedToShow))?.OnAdFailToShow();

    public void OnAdClicked(string zone, string networkName) => ReceiverFor(zone, nameof(OnAdClicked))?.OnAdClick();

    /// <summary>
    /// The impression may be null, so no zone is read from it. Passing adZoneId makes the check
    /// succeed and leaves the null to the receiver.
    /// </summary>
    public void OnAdImpression(AdImpression? ad) => ReceiverFor(adZoneId, nameof(OnAdImpression))?.OnAdImpression(ad);

    public void OnAdComplete(string zone) => ReceiverFor(zone, nameof(OnAdComplete))?.OnAdComplete();

    public void OnAdDismissed(string zone)
    {
        if (!Concerns(zone, nameof(OnAdDismissed)))
            return;
        // The receiver is told before it is detached; the other way round the event would be lost.
        EventReceiver?.OnAdDismissed();
        ClearEventReceiver();
        if (AdImplementation.AutoLoadAds)
            LoadAd();
    }

    private void ReloadAdDelayed(int ms)
    {
        ResetCancelationToken();
        AsyncCancellationToken = new CancellationTokenSource();
        AdsAsyncUtils.DelayCall(LoadAd, ms, AsyncCancellationToken.Token);
    }

    private void ResetCancelationToken()
    {
        AsyncCancellationToken?.Cancel();
        AsyncCancellationToken?.Dispose();
        AsyncCancellationToken = null;
    }

    private IAdMediationAdDelegate? ReceiverFor(string zone, string happening) =>
        Concerns(zone, happening) ? EventReceiver : null;

    private bool Concerns(string zone, string happening)
    {
        if (zone == adZoneId)
            Trace(happening);
        return zone == adZoneId;
    }

    private void Trace(string line) =>
        AdImplementation.Trace($"[{AdMediationAd.KindName(Rewarded)} {adZoneId}] {line}");
}
