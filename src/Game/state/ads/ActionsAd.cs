namespace MarvoZindo.Game.State;

/// <summary>Has the service confirm a reward granted by an ad's link.</summary>
public static class ActionsAd
{
    public static void ValideAdDeeplink(int gain, string type, string raw, Action? OnComplete) =>
        new PHP_Ads_ValideDeeplink
        {
            gain = gain,
            type = type,
            raw = raw,
        }.Send(OnComplete);
}
