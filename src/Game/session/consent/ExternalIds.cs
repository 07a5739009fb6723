namespace MarvoZindo.Game.Session;

/// <summary>The partners of the consent form's additional list, by their number in it.</summary>
public enum ExternalIds
{
    AdMediation = 2900,
    AppLovin = 1301,
    Chartboost = 2898,
    EngineAds = 3234,
    Attribution = 1046,
}
