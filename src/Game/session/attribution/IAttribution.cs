/*
 * Carries AttributionProvider's reports to the device; StartAttribution calls Start once, then
 * replays the buffered reports and passes on the player's consent.
 */
namespace MarvoZindo.Game.Session;

/// <summary>The device's install-attribution service.</summary>
public interface IAttribution
{
    /// <summary>
    /// Reading it may throw; AttributionProvider then uses an empty id.
    /// </summary>
    string AdvertisingId { get; }

    /// <summary>Registers the application with the store's ad network too.</summary>
    void Start(Action<AttributionLink> onLink, Action<int> onConversionValue);
    void SetCustomUserId(string? id);
    void Event(string name, params (string Name, object? Value)[] attributes);
    void Revenue(string currency, float amount);
    void AdRevenue(string platform, ImpressionDatas impression);
    void RegisterTokenForUninstall(string token);
    void UpdateConversionValue(int value);
    void LimitDataSharing(bool limited);
    void TrackingOptIn();
}
