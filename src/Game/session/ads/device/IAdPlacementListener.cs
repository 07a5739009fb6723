namespace MarvoZindo.Game.Session;

/// <summary>The events of a placement, raised on the main thread.</summary>
public interface IAdPlacementListener
{
    void OnAdLoaded(string zone, string networkName, double ecpm);
    void OnAdFailedToLoad(string zone, string errorMsg);
    void OnAdShow(string zone);
    void OnAdFailedToShow(string zone);
    void OnAdClicked(string zone, string networkName);
    void OnAdImpression(AdImpression? ad);

    /// <summary>A rewarded ad has been watched out.</summary>
    void OnAdComplete(string zone);
    void OnAdDismissed(string zone);
}
