/*
 * Holds attribution switches that start false or zero, beside event methods that return without
 * effect and so may be called in any order.
 */
namespace MarvoZindo.Game.Session;

// TODO
public partial class AttributionProvider
{
    /// <summary>
    /// Not read by the methods below, so setting it does not change what they do.
    /// </summary>
    public static bool UseAttribution { get; set; }

    public static bool LogAchatsAnalytics { get; set; }

    public static bool LogAdsAnalytics { get; set; }

    public static int iOSTrackingStatus { get; set; }

    public static void SendEvent(string event_name) { }

    public static void SetIOSConversionValue(int value) { }

    public static void SendDepenseGem(string type, int amount) { }

    public static void SendDepenseRhum(string type, int amount) { }

    public static void Init() { }

    public static void SendLogin() { }

    public static void OnAdImpressionData() { }

    public static void OnAdClicked() { }

    public static void OnAdViewInfo(AdViewInfo info) { }

    public static void SetGDPRResult(bool consent) { }

    public static void SendScreenViewEvent(string name) { }
}
