/*
 * Sends service 1 of VIDEO_ADS, with the two consent values as plain fields and the four revenue
 * values packed into a single JSON field, datas.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Reports the revenue of one ad impression.</summary>
public sealed class PHP_Ads_Video() : PHP_Base(ParamServeur.ActionsServeur.VIDEO_ADS)
{
    public string? revenue_currency { get; set; }
    public double impression_revenue { get; set; }
    public string? revenue_precision { get; set; }
    public bool rewarded { get; set; }

    /// <summary>
    /// The consent values are read from AdImplementation at each evaluation, so they show the state
    /// when the form is built, not when the request was created.
    /// </summary>
    protected override RequestField[] Fields =>
        [
            Service(1),
            new("ad_consent_type", AdImplementation.ConsentType),
            new("ad_consent_response", AdImplementation.ConsentResponse),
            new(
                "datas",
                Json(
                    new("revenue_currency", revenue_currency),
                    new("impression_revenue", impression_revenue),
                    new("revenue_precision", revenue_precision),
                    new("rewarded", rewarded)
                )
            ),
        ];
}
