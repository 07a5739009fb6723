/*
 * Moves one ad slot through its states and tells the listener of each outcome. Load takes it from
 * New to Loading, FinishLoading to Loaded, Show to Playing, and Dismiss back to New, after which
 * it must be loaded again.
 */
namespace MarvoZindo.Device;

/// <summary>A zone's slot, which takes a moment to load and shows an <see cref="AdPanel"/>.</summary>
internal sealed class PretendPlacement(PretendAds service, string zone, bool rewarded, IAdPlacementListener listener)
    : IAdPlacement
{
    private const float LoadSeconds = 0.6f;

    public AdPlacementStatus Status { get; private set; }

    public void Load()
    {
        if (Status != AdPlacementStatus.New)
            return;
        Status = AdPlacementStatus.Loading;
        Tween.Pause(LoadSeconds).Unscaled().Then(FinishLoading);
    }

    /// <summary>The local service takes the game's word for a reward.</summary>
    public void SetVerificationData(IReadOnlyDictionary<string, string> data) { }

    /// <summary>
    /// Anything but a loaded ad is reported as a failure and leaves the status as it was, so a
    /// second Show during play cannot open another panel.
    /// </summary>
    public void Show(string? tag)
    {
        if (Status != AdPlacementStatus.Loaded)
        {
            listener.OnAdFailedToShow(zone);
            return;
        }
        Status = AdPlacementStatus.Playing;
        new AdPanel(Rng.Pick(Advert.All), rewarded)
        {
            Clicked = () => listener.OnAdClicked(zone, service.Name),
            WatchedOut = rewarded ? () => listener.OnAdComplete(zone) : null,
            OnBack = Dismiss,
        }.Show();
        listener.OnAdShow(zone);
        listener.OnAdImpression(new AdImpression(zone, service.Name, Revenue: 0, tag ?? zone, "USD"));
    }

    private void FinishLoading()
    {
        // Stock is checked when the wait ends, not when Load is called. Failure returns to New, so
        // the game can try again.
        Status = service.HasStock ? AdPlacementStatus.Loaded : AdPlacementStatus.New;
        if (service.HasStock)
            listener.OnAdLoaded(zone, service.Name, ecpm: 0);
        else
            listener.OnAdFailedToLoad(zone, "No ad to show");
    }

    private void Dismiss()
    {
        Status = AdPlacementStatus.New;
        listener.OnAdDismissed(zone);
    }
}
