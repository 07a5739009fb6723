/*
 * Turns an Initialize call into reports of the push token through OnToken. The path runs from
 * CheckThenStart to InitializePush, then to the permission request and InitPushListeners, and ends
 * in NotifIDRecu with true or OnCompleteFlow with false. Both ends clear EnCoursRecup, which keeps
 * a new flow from starting over a running one. Incoming messages take a separate path, through
 * OnMessageReceived, to DeepLinking or to a local notification.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Asks for the permission and the token, and handles the messages that come in.</summary>
public sealed class PushNotifImpl : INotifImplementation
{
    private const int MinTokenLength = 6;
    private const float PermissionTimeout = 10;
    private const int ChannelCount = 7;
    private const int DefaultImportance = 3;

    private Action<bool, string>? OnToken;
    private string notifRegID = "";
    private bool _hasListeners;
    private bool EnCoursRecup;

    private static IPushService Service => Platform.Get<IPushService>();

    public void Initialize(Action<bool, string> onToken)
    {
        // Replaced even when a flow is already running, so that flow reports to the newest
        // callback.
        OnToken = onToken;
        CheckThenStart().Forget();
    }

    /// <summary>This push service has no use for the player's id.</summary>
    public void SetExternalID(string uid) { }

    public static void OnMessageReceived(PushMessage message)
    {
        // The dlink entry wins over deeplink even when it is present but empty, since ?? falls
        // through on null alone.
        string link = message.Data.GetValueOrDefault("dlink") ?? message.Data.GetValueOrDefault("deeplink", "");
        if (link != "")
            link = "mz://mzlink/?mzlink=" + link;

        if (message.Opened)
        {
            DeepLinking.SetNotifDeeplink(link);
            ComportementNotifsMobile.ClearAllNotifications();
        }
        else if (message.Notification is var (title, body, color, channel))
        {
            string image = message.Data.GetValueOrDefault("image", "");
            LocalNotifications.Send(title, body, image, color, link, channel, "default", "ic_stat_ic_notification");
        }
    }

    public static void CreateChannel(string channelId, int importance)
    {
        // A channel whose id has no text in the resources is skipped.
        if (Service.HasChannels && DeepLinking.getResourcesString(channelId) is { Length: > 0 } name)
            Service.CreateChannel(channelId, name, importance);
    }

    private async Task CheckThenStart()
    {
        int dependencyStatus = await AppServicesInitializer.Initialize();
        if (dependencyStatus == AppServicesInitializer.Available)
        {
            InitializePush();
            return;
        }
        Hey.LogError("[PushNotifImpl] The push service is not available:", dependencyStatus);
        // Unanswered, the caller would keep the game from ever resetting after a long absence.
        OnCompleteFlow();
    }

    private void InitializePush()
    {
        if (EnCoursRecup)
            return;
        EnCoursRecup = true;
        // A token of at least 6 characters from an earlier flow is reported at once, without
        // asking again.
        if (notifRegID.Length < MinTokenLength)
            RequestPermission();
        else
            NotifIDRecu(notifRegID);
        // Tries notif0 to notif6, without waiting for the player's answer.
        for (int n = 0; n < ChannelCount; n++)
            CreateChannel("notif" + n, DefaultImportance);
    }

    private void RequestPermission()
    {
        // Ends the caller's wait if the player doesn't answer in time; a token that comes later is
        // still reported through NotifIDRecu.
        SetTimeout.AddUnscaled(OnCompleteFlow, PermissionTimeout);
        try
        {
            InitPushListeners(Service.RequestPermission()).Forget();
        }
        catch (Exception error)
        {
            // Reached when the request throws at once. The timer is removed so that the failure
            // isn't reported a second time when it runs out.
            Hey.LogError("[PushNotifImpl] RequestPermission", error.Message);
            SetTimeout.Remove(OnCompleteFlow);
            OnCompleteFlow();
        }
    }

    private async Task InitPushListeners(Task permission)
    {
        // WhenAny ends without throwing even if the permission task failed, so the token is sought
        // whatever the answer.
        await Task.WhenAny(permission);
        if (_hasListeners)
            return;
        // Set before the subscriptions, so a second flow can't add the handlers again and have
        // each message handled twice.
        _hasListeners = true;
        Hey.LogSTD("[PushNotifImpl] InitPushListeners");
        Service.MessageReceived += OnMessageReceived;
        Service.TokenReceived += OnTokenReceived;
        NotifIDRecu(await Service.GetToken());
    }

    private void OnTokenReceived(string token)
    {
        Hey.LogSTD("[PushNotifImpl] OnTokenReceived");
        NotifIDRecu(token);
    }

    private void NotifIDRecu(string deviceToken)
    {
        Hey.LogSTD("[PushNotifImpl] NotifIDRecu", deviceToken);
        (notifRegID, EnCoursRecup) = (deviceToken, false);
        OnToken?.Invoke(true, deviceToken);
    }

    private void OnCompleteFlow()
    {
        EnCoursRecup = false;
        OnToken?.Invoke(false, notifRegID);
    }
}
