/*
 * Shows the site's pages over the game through SimpleWebView and runs a callback when the page
 * closes. The static constructor registers the open and close hooks before any method here runs,
 * so the inactivity check is paused while a page is up. One callback is held at a time, in
 * OnCloseIframe, and OnPageClosed uses it up.
 */
namespace MarvoZindo.Game.Session;

public static partial class ComportementsPlateforme
{
    private const string PageToken = "iframe";

    private static Action? OnCloseIframe;

    static ComportementsPlateforme()
    {
        SimpleWebView.SetDebugLogging(true);
        SimpleWebView.OnWebViewOpen(GlobalIframeOpen);
        SimpleWebView.OnWebViewClosed(GlobalIframeClose);
    }

    /// <summary>Shows a page of the site over the game.</summary>
    public static void AfficheIFrame(string url, Action? OnClose = null)
    {
        url = Abs_vue.replaceInURL(url);
        // The separator depends on whether the address already has a query: "page" gains
        // "?out_of_frame&123" and "page?a=1" gains "&out_of_frame&123", where 123 is the time
        // stamp.
        url += $"{(url.Contains('?') ? '&' : '?')}out_of_frame&{ModelPrincipal.GetTimeStamp()}";
        // Opening a page while another is up replaces the earlier callback, which then doesn't
        // run.
        OnCloseIframe = OnClose;
        SimpleWebView.OpenWebView(url, _ => OnPageClosed());
    }

    public static void AfficheIFrameProfil() => AfficheIFrame(ParamServeur.URL_PROFILE, MajApresProfil);

    public static void MajApresProfil() => ControllerExternalData.SendAction(new PHP_MajApresProfil());

    public static void OpenPrivacyPolicies() => AfficheIFrame(ParamServeur.URL_PRIVACY_POLICIES);

    public static void OpenPrivacyPoliciesAds() => AfficheIFrame(ParamServeur.URL_PRIVACY_POLICIES_ADS);

    public static void OpenTermsAndConditions() => AfficheIFrame(ParamServeur.URL_TERMS_AND_CONDITIONS);

    public static void OpenSweepstakesRules() => AfficheIFrame(ParamServeur.URL_SWEEPSTAKES_RULES);

    public static void GlobalIframeOpen()
    {
        InactivityChecker.PauseInactivityCheck();
        InactivityChecker.PreventResetAfterFocusIn(PageToken);
    }

    /// <summary>
    /// Undoes both holds of GlobalIframeOpen, with the same token. SimpleWebView calls it after the
    /// page's own callback.
    /// </summary>
    public static void GlobalIframeClose()
    {
        InactivityChecker.ResumeInactivityCheck();
        InactivityChecker.StopPreventResetAfterFocusIn(PageToken);
    }

    /// <summary>Whether an address belongs to the game's own site or service.</summary>
    public static bool IsGameSite(Uri address) =>
        new Uri[] { new(ParamServeur.URL_SITE), new(ParamServeur.URL_BASE) }.Any(own =>
            own.Scheme == address.Scheme && own.Authority == address.Authority
        );

    private static void OnPageClosed()
    {
        // The field is emptied before the call, so a callback that opens another page doesn't lose
        // the new page's callback.
        Action? callback = OnCloseIframe;
        OnCloseIframe = null;
        callback?.Invoke();
    }
}
