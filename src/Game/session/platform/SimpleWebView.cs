/*
 * Tracks a page shown over the game by watching focus. OpenWebView parks the callback in
 * PopupClosedWait; the focus loss that follows moves it to PopupClosed, and the next focus gain
 * calls it with the text in DatasReceived, then calls the global close hook. A link that arrives
 * through ILinkSource counts as such a gain. The state is static, but focus and link events reach
 * it through one lazily made component, so EnsureInstance must run before the page opens.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Opens a page over the game and sees it closed when the focus comes back; also starts sibling games.</summary>
public sealed class SimpleWebView : Component
{
    private static SimpleWebView? instance;
    private static Action<string?>? PopupClosedWait;
    private static Action<string?>? PopupClosed;
    private static string? DatasReceived;

    public static Action? OnIframeOpen { get; set; }
    public static Action? OnIframeClose { get; set; }
    public static bool LogEnabled { get; set; }
    public static bool HasWebView { get; private set; }
    public static bool HasWebViewFocus { get; private set; }
    public static bool ShowWebViewAsCards { get; set; } = true;

    public static void SetDebugLogging(bool enabled) => LogEnabled = enabled;

    public static void OnWebViewOpen(Action? hook) => OnIframeOpen = hook;

    public static void OnWebViewClosed(Action? hook) => OnIframeClose = hook;

    /// <param name="OnData">Called once the page is closed, with the game link it ended on, if any.</param>
    public static void OpenWebView(string url, Action<string?>? OnData)
    {
        // The query may hold the key to the player's own pages.
        Trace($"OpenWebView {url.Split('?')[0]} {ShowWebViewAsCards}");
        EnsureInstance();
        // Drops a page still up, without its callback or the close hook. It must come before the
        // new state is written, which it would otherwise wipe.
        CloseWebView(false);
        PopupClosedWait = OnData;
        HasWebView = true;
        OnIframeOpen?.Invoke();
        if (!Platform.Get<IWebView>().OpenWebView(url, ShowWebViewAsCards))
        {
            Trace("CutomTab not available, opening external browser");
            // HasWebView stays true here, so focus leaving for the browser and coming back ends
            // the page in the same way.
            ComportementsPlateforme.OpenURL(url);
        }
    }

    /// <summary>Closes the page without calling its callback.</summary>
    public static void CloseWebView(bool callGlobalHandler)
    {
        Trace($"CloseWebView HasWebView:{HasWebView} HasWebViewFocus:{HasWebViewFocus}");
        // Read before ForgetPage, which clears the flag.
        bool wasOpen = HasWebView;
        ForgetPage();
        if (callGlobalHandler)
            OnIframeClose?.Invoke();
        if (wasOpen)
            Platform.Get<IWebView>().CloseWebView();
    }

    public static void LaunchAppAndroid(string packageName, string? referrer) =>
        Launcher(packageName, referrer).LaunchApp(packageName, referrer);

    public static bool LaunchAppAndroidIfInstalled(string packageName, string? referrer) =>
        Launcher(packageName, referrer).LaunchAppIfInstalled(packageName, referrer);

    protected override void OnCreate() => Platform.Get<ILinkSource>().LinkActivated += OnPopupData;

    protected override void OnDestroy()
    {
        Platform.Get<ILinkSource>().LinkActivated -= OnPopupData;
        instance = null;
    }

    protected override void OnFocus(bool focused) => OnApplicationFocused(focused);

    private static void OnApplicationFocused(bool hasFocus)
    {
        Trace($"OnApplicationFocus hasFocus:{hasFocus} HasWebView:{HasWebView} HasWebViewFocus:{HasWebViewFocus}");
        // The callback is armed only once focus has gone, so a focus gain before the page appears
        // doesn't end it. Leftover text is cleared at the same time.
        if (!hasFocus && HasWebView)
        {
            Trace("Start focus webview => OPEN");
            (PopupClosed, PopupClosedWait, DatasReceived) = (PopupClosedWait, null, null);
            HasWebViewFocus = true;
        }
        else if (hasFocus && HasWebViewFocus)
        {
            Trace("Stop focus webview => CLOSE");
            // Copied because ForgetPage wipes both. The flags are already false when the callback
            // runs, so a second focus gain doesn't call it again.
            var (callback, data) = (PopupClosed, DatasReceived);
            ForgetPage();
            callback?.Invoke(data);
            OnIframeClose?.Invoke();
        }
    }

    private static void OnPopupData(string text)
    {
        Trace("OnPopupData " + text);
        // Stored first, since the simulated focus gain hands it to the callback. If no page has
        // taken the focus, that gain does nothing and the text stays until the state is next
        // cleared.
        DatasReceived = text;
        Trace("OnPopupClosed");
        OnApplicationFocused(true);
    }

    private static void ForgetPage()
    {
        (PopupClosed, PopupClosedWait, DatasReceived) = (null, null, null);
        HasWebView = HasWebViewFocus = false;
    }

    private static IAppLauncher Launcher(string packageName, string? referrer)
    {
        Trace($"LaunchApp {packageName} {referrer}");
        EnsureInstance();
        return Platform.Get<IAppLauncher>();
    }

    private static void EnsureInstance() => instance ??= MonoInstance.Get<SimpleWebView>("_Extern_WebViewLight");

    private static void Trace(string line)
    {
        if (LogEnabled)
            Hey.LogSTD("[SimpleWebView] " + line);
    }
}
