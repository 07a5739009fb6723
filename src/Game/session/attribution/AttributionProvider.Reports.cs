/*
 * Sends the game's events to attribution and analytics, and its ad records to
 * ControllerExternalData. The event, ad impression and push token reports start with BeginReport,
 * which stops them in review mode and otherwise runs Init, so a report may be what starts
 * attribution. Attribute then sends if UseAttribution is set, while Analyse goes through
 * TryAnalytics, which logs a failure and returns false. A push token that analytics cannot take
 * yet waits in AnalyticsPushTokenWaiting until CheckAnalytics sends it again.
 */
namespace MarvoZindo.Game.Session;

public sealed partial class AttributionProvider
{
    private const int MaxParameterLength = 100;

    /// <summary>The service names some events by a code.</summary>
    private static readonly Dictionary<string, string> EVENTSAttribution = new()
    {
        ["6xmjrj"] = "cash_mode_1",
        ["kvoq4z"] = "cash_mode_2",
        ["gelyic"] = "demi_bateau",
        ["fyo2q8"] = "decouverte_des_iles",
        ["397tef"] = "decouverte_ile_au_trésor",
        ["r1stj9"] = "ile_1_passée",
        ["emmcsl"] = "ile_7_passée",
        ["vnbksv"] = "login",
        ["t2kol5"] = "purchase",
        ["p8os5u"] = "tuto_caverne",
    };

    private static string? AnalyticsPushTokenWaiting;

    public static void SendLogin()
    {
        if (!BeginReport())
            return;
        // The id is set on each service before its login event, so that the event can be tied to
        // the player.
        if (UseAttribution)
            Attribution.SetCustomUserId(ModelJoueur.IDJPublic);
        Attribute("login");
        TryAnalytics("SetUserId", analytics => analytics.SetUserId(ModelJoueur.IDJPublic));
        Analyse("login");
        if (ModelPrincipal.IsInscription)
            Analyse("first_login");
    }

    public static void SendScreenViewEvent(string view_name)
    {
        if (!BeginReport())
            return;
        // A screen named shop becomes the event affiche_shop for attribution, but one fixed event
        // with the name as a parameter for analytics.
        Attribute("affiche_" + view_name);
        Analyse("screen_view", ("screen_name", view_name));
    }

    public static void SendEvent(string event_name)
    {
        if (!BeginReport())
            return;
        // A code such as r1stj9 becomes ile_1_passée; a name not in the table passes unchanged.
        // Names with é are then sent in two spellings, ile_1_passée and ile_1_passee, and Distinct
        // keeps a name without é, such as login, from being sent twice.
        string name = EVENTSAttribution.GetValueOrDefault(event_name, event_name);
        foreach (string spelling in new[] { name, name.Replace('é', 'e') }.Distinct())
        {
            Attribute(spelling);
            Analyse(spelling);
        }
    }

    public static void SendDepenseGem(string type, int cout) => SendSpending("depense_gem", "gem", type, cout);

    public static void SendDepenseRhum(string type, int cout) => SendSpending("depense_rhum", "rhum", type, cout);

    public static void SendGainGem(int gain) => SendGain("gain_gem", "gem", gain);

    public static void SendGainRhum(int gain) => SendGain("gain_rhum", "rhum", gain);

    public static void OnAdImpressionData(ImpressionDatas datas)
    {
        if (!BeginReport())
            return;
        Hey.LogSTD("OnAdImpressionData", UseAttribution, datas);
        // Filled in before the reports below, so that they share one currency.
        if (string.IsNullOrWhiteSpace(datas.CurrencyCode))
            datas.CurrencyCode = "USD";

        if (!GameController.IsDeco)
        {
            ControllerExternalData.SendAction(
                new PHP_Ads_Video
                {
                    impression_revenue = datas.ImpressionRevenue,
                    revenue_precision = datas.Precision,
                    rewarded = datas.Rewarded,
                    revenue_currency = datas.CurrencyCode,
                }
            );
        }

        string platform = Platform.Get<IAdService>().Name;
        if (UseAttribution)
            Attribution.AdRevenue(platform, datas);
        if (LogAdsAnalytics)
        {
            Analyse(
                "ad_impression",
                ("ad_platform", platform),
                ("ad_source", datas.AdSourceName),
                ("ad_unit_name", datas.AdPlacementName),
                ("ad_format", datas.Rewarded ? "rewarded" : "interstitial"),
                ("value", datas.ImpressionRevenue),
                ("currency", datas.CurrencyCode)
            );
        }
    }

    public static void OnAdViewInfo(AdViewInfo infos)
    {
        Hey.LogSTD("OnAdViewInfo", infos);
        ControllerExternalData.SendAction(new PHP_Ads_VideoInfos { infos = infos });
    }

    /// <summary>Clicks are counted in the view's record, and reported with it.</summary>
    public static void OnAdClicked(string networkName, bool rewarded) { }

    public static void MajPushID(string pushid)
    {
        if (!BeginReport())
            return;
        if (UseAttribution)
            Attribution.RegisterTokenForUninstall(pushid);
        SendPushTokenToAnalytics(pushid);
    }

    /// <summary>
    /// Called for a new token and again by CheckAnalytics, which does not pass through BeginReport;
    /// hence its own review check.
    /// </summary>
    private static void SendPushTokenToAnalytics(string pushid)
    {
        if (ModelPrincipal.ModeReviewAny)
            return;
        // Stored before the attempt and cleared after a success, so a token that comes too early
        // or fails is kept. A token of 150 characters is split into 100 and 50; one of 100 stays
        // whole.
        AnalyticsPushTokenWaiting = pushid;
        (string, object?)[] parts =
            pushid.Length > MaxParameterLength
                ? [("push_token_0", pushid[..MaxParameterLength]), ("push_token_1", pushid[MaxParameterLength..])]
                : [("push_token_0", pushid)];
        if (AnalyticsReady && Analyse("push_token", parts))
            AnalyticsPushTokenWaiting = null;
    }

    /// <summary>
    /// Attribution gets one event name per currency, such as depense_gem, while analytics gets a
    /// common event with the currency as a parameter.
    /// </summary>
    private static void SendSpending(string name, string currency, string type, int cout)
    {
        if (!BeginReport())
            return;
        Attribute(name, ("type", type), ("cout", cout));
        Analyse("spend_virtual_currency", ("item_name", type), ("value", cout), ("virtual_currency_name", currency));
    }

    private static void SendGain(string name, string currency, int gain)
    {
        if (!BeginReport())
            return;
        Attribute(name, ("gain", gain));
        Analyse("earn_virtual_currency", ("value", gain), ("virtual_currency_name", currency));
    }

    /// <summary>False in review mode, when nothing is reported.</summary>
    private static bool BeginReport()
    {
        if (ModelPrincipal.ModeReviewAny)
            return false;
        // Init can be repeated, and doing so at each report lets attribution start once
        // UseAttribution has been set.
        Init();
        return true;
    }

    private static void Attribute(string name, params (string, object?)[] attributes)
    {
        if (UseAttribution)
            Attribution.Event(name, attributes);
    }

    private static bool Analyse(string name, params (string, object?)[] parameters) =>
        TryAnalytics($"{name} {string.Join(' ', parameters)}", analytics => analytics.LogEvent(name, parameters));

    /// <summary>
    /// The service lookup is inside the try as well, so a lookup that throws is logged like a
    /// failed call. The result tells SendPushTokenToAnalytics whether to forget its token.
    /// </summary>
    private static bool TryAnalytics(string operation, Action<IAnalytics> call)
    {
        try
        {
            call(Platform.Get<IAnalytics>());
            return true;
        }
        catch (Exception error)
        {
            Hey.LogError("[AttributionProvider]", operation, error.Message);
            return false;
        }
    }
}
