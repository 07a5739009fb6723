/*
 * Gathers links from the device, a deferred link, the install referrer and push messages, and
 * hands them one at a time to a single handler. DoOnDeepLink decides for a link: park it while
 * nobody listens or the game is paused, drop it when its used mark is set, or give it to the
 * handler. The state is static and outlives StopListening, while the component itself ties the
 * device's callbacks to that state. StartListening must run before anything is delivered, and
 * ValideWaiting closes a link, at once or later.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Collects the links that reach the game, keeps one waiting, and lets install links be used only once.</summary>
public sealed class DeepLinking : Component
{
    /// <summary>
    /// A link counts as used when the text under its "_Used" key equals the link, so saving a
    /// different link makes it usable again without clearing anything. These strings are keys of
    /// stored data, and changing one loses sight of what was saved.
    /// </summary>
    private const string DeferredKey = "LastDeferrerdDeeplink";
    private const string DeferredUsedKey = "LastDeferrerdDeeplink_Used";
    private const string ReferrerKey = "InstallReferrerLink";
    private const string ReferrerUsedKey = "InstallReferrerLink_Used";

    private static DeepLinking? _instance;
    private static Func<string, bool>? OnDeepLinkAction;
    private static string? InstallReferrer;
    private static bool IsInit;

    public static bool IsPaused { get; private set; }
    public static bool IsStarted { get; private set; }
    /// <summary>
    /// There is a single slot. DoOnDeepLink overwrites it with the newest link, whereas
    /// SetNotifDeeplink fills it only when it is empty.
    /// </summary>
    public static string? DeepLinkWaiting { get; private set; }

    private static ILinkSource Source => Platform.Get<ILinkSource>();

    /// <param name="handler">Answers false when it will call <see cref="ValideWaiting"/> later.</param>
    public static void StartListening(Func<string, bool> handler)
    {
        Hey.LogSTD("[DeepLinking] StartListening DeepLinkWaiting:" + DeepLinkWaiting);
        OnDeepLinkAction = handler;
        // On a first start IsStarted is still false here, so a launch link handed over by Init is
        // parked and then delivered by the first DoOnDeepLink below.
        MonoInstance.Get<DeepLinking>("_Extern_DeepLinking").Init();
        (IsPaused, IsStarted) = (false, true);

        DoOnDeepLink(DeepLinkWaiting);
        // Read after the waiting link was delivered: if that was this same link and the handler
        // accepted it, it is already marked and is not sent twice. An unmarked link is offered
        // again at the next StartListening.
        if (GetDeferrerdDeeplink() is { } deferred && !GetDeferrerdDeeplinkUsed(deferred))
            DoOnDeepLink(deferred);
        if (GetInstallReferrerLink() is { } referrer && !GetInstallReferrerLinkUsed(referrer))
            DoOnDeepLink(referrer);
    }

    /// <summary>
    /// The waiting link and the pause flag are kept, so links that come in from now on are parked
    /// for the next StartListening.
    /// </summary>
    public static void StopListening()
    {
        Hey.LogSTD("[DeepLinking] StopListening");
        (OnDeepLinkAction, IsStarted) = (null, false);
    }

    public static void Pause() => IsPaused = true;

    public static void Resume()
    {
        // Must be cleared before the delivery, which would otherwise park the link again.
        IsPaused = false;
        DoOnDeepLink(DeepLinkWaiting);
    }

    public static void OnResumeActivity() => TellDeviceOfResume().Forget();

    public static void OnDeferredDeepLink(string? link)
    {
        Hey.LogSTD("[DeepLinking] OnDeferredDeepLink " + link);
        // Saved before delivery, because the used check and ValideWaiting recognise a deferred
        // link by comparing it with the stored one.
        SaveDeferrerdDeeplink(link);
        DoOnDeepLink(link);
    }

    /// <summary>The link of a push message, which never takes the place of one that waits.</summary>
    public static void SetNotifDeeplink(string? dlink)
    {
        if (string.IsNullOrEmpty(dlink))
            return;
        if (OnDeepLinkAction != null && !IsPaused)
            DoOnDeepLink(dlink);
        else if (string.IsNullOrEmpty(DeepLinkWaiting))
            DeepLinkWaiting = dlink;
    }

    /// <summary>Marks a link as dealt with.</summary>
    public static void ValideWaiting(string link)
    {
        // Called by DoOnDeepLink when the handler answers true, or by the handler's own work when
        // it ends. The comparisons leave a newer waiting link alone, and an ordinary link gets no
        // used mark.
        StopWaitingFor(link);
        if (link == GetDeferrerdDeeplink())
            SetDeferrerdDeeplinkUsed(link);
        if (link == GetInstallReferrerLink())
            SetInstallReferrerLinkUsed(link);
    }

    public static string? GetDeferrerdDeeplink() => Stored(DeferredKey);

    public static void SaveDeferrerdDeeplink(string? link) => Prefs.SetString(DeferredKey, link);

    public static void SetDeferrerdDeeplinkUsed(string link) => Prefs.SetString(DeferredUsedKey, link);

    public static bool GetDeferrerdDeeplinkUsed(string link) => Stored(DeferredUsedKey) == link;

    public static string? GetInstallReferrerLink() => Stored(ReferrerKey) ?? InstallReferrer;

    public static void SaveInstallReferrerLink(string link) => Prefs.SetString(ReferrerKey, link);

    public static void SetInstallReferrerLinkUsed(string link) => Prefs.SetString(ReferrerUsedKey, link);

    public static bool GetInstallReferrerLinkUsed(string link) => Stored(ReferrerUsedKey) == link;

    public static bool isFacebookAppInstalled() => _instance != null && Source.IsSocialAppInstalled;

    public static string getResourcesString(string id) => _instance != null ? Source.GetResourcesString(id) : "";

    public void OnDeepLink(string link)
    {
        Hey.LogSTD("[DeepLinking] OnDeepLink " + link);
        DoOnDeepLink(link);
    }

    public void OnInstallReferrer(string link)
    {
        Hey.LogSTD("[DeepLinking] OnInstallReferrer " + link);
        InstallReferrer = link;
        SaveInstallReferrerLink(link);
        DoOnDeepLink(link);
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        Source.LinkActivated -= OnDeepLink;
        (_instance, IsInit) = (null, false);
    }

    private static string? Stored(string key) => Prefs.Has(key) ? Prefs.GetString(key) : null;

    private static async Task TellDeviceOfResume()
    {
        await AsyncUtils.Delay(500);
        // Checked after the half-second wait, during which the component may have been destroyed.
        if (_instance != null)
            Source.OnResume();
    }

    private static void DoOnDeepLink(string? link)
    {
        Hey.LogSTD("[DeepLinking] DoOnDeepLink " + link);
        if (string.IsNullOrEmpty(link))
            return;

        if (OnDeepLinkAction == null || !IsStarted || IsPaused)
        {
            Hey.LogSTD(
                $"[DeepLinking] Mise en attente IsStarted:{IsStarted} - OnDeepLinkAction:{OnDeepLinkAction != null} - IsPaused:{IsPaused}"
            );
            DeepLinkWaiting = link;
        }
        else if (WhyAlreadyUsed(link) is { } reason)
        {
            Hey.LogSTD("[DeepLinking] Lien deja utilisé " + reason);
            StopWaitingFor(link);
        }
        else if (OnDeepLinkAction(link))
        {
            Hey.LogSTD("[DeepLinking] Lien VALIDÉ");
            // When the handler answers false this is skipped, so a link that sits in the waiting
            // slot stays there, and Resume offers it again until ValideWaiting is called.
            ValideWaiting(link);
        }
    }

    /// <summary>
    /// Gives a reason for the log, or null when the link may go on. A link equal to the deferred
    /// one is judged by the deferred mark alone; one that matches neither stored link gives null
    /// and can be used repeatedly.
    /// </summary>
    private static string? WhyAlreadyUsed(string link)
    {
        if (link == GetDeferrerdDeeplink())
            return GetDeferrerdDeeplinkUsed(link) ? "IGNORE DEFERED" : null;
        return link == GetInstallReferrerLink() && GetInstallReferrerLinkUsed(link) ? "INSTALL REFERRER" : null;
    }

    private static void StopWaitingFor(string link)
    {
        if (DeepLinkWaiting == link)
            DeepLinkWaiting = null;
    }

    private void Init()
    {
        if (IsInit)
            return;
        // Set first, so that the source is initialised and the event subscribed once per
        // component. OnDestroy clears it again for a successor.
        IsInit = true;
        Source.Init(OnDeepLink, OnInstallReferrer);
        Source.RequestInstallReferrer();
        Source.LinkActivated += OnDeepLink;
    }
}
