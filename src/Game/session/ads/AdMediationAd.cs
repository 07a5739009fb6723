/*
 * Maps zone ids to ad objects of a single kind, rewarded or interstitial. LoadAd adds a zone to
 * the map, while PlayAd and the two state questions just look it up, so a zone must have been
 * loaded through here before it can be shown. An unknown or null zone answers false.
 */
namespace MarvoZindo.Game.Session;

/// <summary>The zones of one kind of ad, each made when it is first loaded.</summary>
public sealed class AdMediationAd(bool Rewarded)
{
    private readonly Dictionary<string, AbsAdMediationAd> ads = [];
    /// <summary>
    /// The ad shown last, kept so that the next show can detach its receiver.
    /// </summary>
    private AbsAdMediationAd? ad;

    public bool Rewarded { get; } = Rewarded;

    public void LoadAd(string? zone)
    {
        if (string.IsNullOrWhiteSpace(zone))
        {
            Trace("LoadAd FAIL zoneID null");
            return;
        }
        if (!ads.TryGetValue(zone, out AbsAdMediationAd? known))
            known = ads[zone] = Rewarded ? new AdRewarded(zone) : new AdInterstitial(zone);
        if (known.IsLoaded())
            Trace("already loaded");
        else
            known.LoadAd();
    }

    public bool PlayAd(string? zone, IAdMediationAdDelegate receiver, string? tag)
    {
        if (Find(zone) is not { } next)
        {
            Trace(zone == null ? "PlayAd FAIL zoneID null" : "PlayAd zone non existante");
            return false;
        }
        // Keeps late events of the previous ad from being taken for events of the new show. The
        // new receiver is set before Show, so it also gets events raised during that call.
        ad?.ClearEventReceiver();
        ad = next;
        ad.SetEventReceiver(receiver);
        ad.Show(tag);
        Trace("PlayAd startPlaying");
        return true;
    }

    public bool IsAdReady(string? zone) => Find(zone)?.IsLoaded() == true;

    public bool IsLoading(string? zone) => Find(zone)?.IsLoading() == true;

    internal static string KindName(bool rewarded) => rewarded ? "Rewarded" : "Intersti";

    private AbsAdMediationAd? Find(string? zone) => zone == null ? null : ads.GetValueOrDefault(zone);

    private void Trace(string line) => AdImplementation.Trace($"[{KindName(Rewarded)}] {line}");
}
