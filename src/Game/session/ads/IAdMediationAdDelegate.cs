namespace MarvoZindo.Game.Session;

/// <summary>Follows the show of one zone's ad.</summary>
public interface IAdMediationAdDelegate
{
    void OnAdShow(string networkName, double ecpm);
    void OnAdImpression(AdImpression? ad);
    void OnAdClick();
    void OnAdDismissed();
    void OnAdComplete();
    void OnAdFailToShow();
}
