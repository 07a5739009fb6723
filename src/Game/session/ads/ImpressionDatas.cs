/*
 * Carries one impression's revenue and source to the OnImpressionDatas hook;
 * AdMediationImplementation builds it from an AdImpression.
 */
namespace MarvoZindo.Game.Session;

/// <summary>What one paid showing of an ad earned.</summary>
public sealed record ImpressionDatas(
    double ImpressionRevenue,
    string Precision,
    bool Rewarded,
    string CurrencyCode,
    string AdSourceName,
    string AdPlacementName,
    string AdGroupName
)
{
    /// <summary>
    /// Redeclared with a setter, so it can be changed after construction, unlike the other
    /// properties.
    /// </summary>
    public string CurrencyCode { get; set; } = CurrencyCode;

    public override string ToString() =>
        $"[ImpressionDatas] ImpressionRevenue: {ImpressionRevenue}, Precision: {Precision}, Rewarded: {Rewarded}, "
        + $"CurrencyCode: {CurrencyCode}, AdSourceName: {AdSourceName}, AdPlacementName: {AdPlacementName}, "
        + $"AdGroupName: {AdGroupName}";
}
