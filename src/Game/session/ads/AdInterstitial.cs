namespace MarvoZindo.Game.Session;

/// <summary>A zone whose ads come between two levels.</summary>
public sealed class AdInterstitial(string zone) : AbsAdMediationAd(zone, rewarded: false);
