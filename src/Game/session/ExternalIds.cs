/*
 * Partner ids for GoogleUserMessagingPlatform.GetConsentForAdditional; the explicit values make
 * the order of members irrelevant.
 */
namespace MarvoZindo.Game.Session;

// TODO
public enum ExternalIds
{
    AdMediation = 2900,
    AppLovin = 1301,
    Chartboost = 2898,
    EngineAds = 3234,
    Attribution = 1046,
}
