/*
 * Gets the push token and decides when the server hears of it. StartNotifs or AfficheDemandeNotif
 * starts the implementation, whose answer comes back in InitilaizeImplementationComplete and goes
 * on to DoSendNotifIDToServer. A token that arrives before SendNotifIDToServer has opened the gate
 * waits in DeviceTokenWaiting. The last token sent, its time and its provider are kept in
 * preferences, to spare repeats.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Sets up push notifications, and hands the token to the service no more often than it needs.</summary>
public static class ComportementNotifsMobile
{
    private const string InactivityHold = "demande_notifs";
    private const string ProviderKey = "notifProvider";
    private const string Provider = "local";
    private const int ResendSeconds = 86_400;
    private const int Asked = 1;
    private const int SwitchedOff = -1;

    private static INotifImplementation? Implementation;
    private static string ExternalID = "";
    private static bool CanSendNotif;
    private static string DeviceTokenWaiting = "";

    public static void StartNotifs()
    {
        Hey.LogSTD("[ComportementNotifsMobile] StartNotifs", PreferencesJoueur.DemandeNotifs);
        if (PreferencesJoueur.DemandeNotifs == SwitchedOff)
            return;
        // Shuts the gate again, so a token from this start waits for the next SendNotifIDToServer.
        CanSendNotif = false;
        InitializeImplementation();
    }

    /// <summary>Asks for the permission. Answers whether the game shows a prompt of its own, which it never does.</summary>
    public static bool AfficheDemandeNotif(bool force)
    {
        // Replaces SwitchedOff too, so a later StartNotifs goes ahead.
        PreferencesJoueur.DemandeNotifs = Asked;
        InitializeImplementation();
        return false;
    }

    public static void SetExternalID(string? uid)
    {
        // Kept so that InitializeImplementation can pass it on if the implementation is made
        // later.
        ExternalID = uid ?? "";
        Implementation?.SetExternalID(ExternalID);
    }

    public static void SendNotifIDToServer()
    {
        CanSendNotif = true;
        DoSendNotifIDToServer(DeviceTokenWaiting);
    }

    public static void ClearAllNotifications() => Platform.Get<IPushService>().ClearAllNotifications();

    private static void InitializeImplementation()
    {
        Hey.LogSTD("[ComportementNotifsMobile] InitializeImplementation");
        // Held while the implementation works and released in the completion, on success or
        // failure; without an answer the hold would stay.
        InactivityChecker.PreventResetAfterFocusIn(InactivityHold);
        Implementation ??= new PushNotifImpl();
        if (ExternalID != "")
            Implementation.SetExternalID(ExternalID);
        Implementation.Initialize(InitilaizeImplementationComplete);
    }

    /// <summary>
    /// May be called again when the token changes. A failure releases the hold and leaves the
    /// stored token alone.
    /// </summary>
    private static void InitilaizeImplementationComplete(bool success, string Token)
    {
        Hey.LogSTD("[ComportementNotifsMobile] InitilaizeImplementationComplete", success, Token);
        InactivityChecker.StopPreventResetAfterFocusIn(InactivityHold);
        if (!success)
            return;
        PreferencesJoueur.DemandeNotifs = Asked;
        ClearAllNotifications();
        DoSendNotifIDToServer(Token);
    }

    private static void DoSendNotifIDToServer(string deviceToken)
    {
        Hey.LogSTD("[ComportementNotifsMobile] DoSendNotifIDToServer: ", CanSendNotif, deviceToken);
        if (!CanSendNotif || deviceToken == "")
        {
            DeviceTokenWaiting = deviceToken;
            return;
        }

        int now = ModelPrincipal.GetTimeStamp();
        // The send is skipped if the last one is at most 86400 seconds old, NextTimeNotifRegID
        // lies ahead, and token and provider are unchanged. Sent 3600 seconds ago, the same token
        // is skipped; after 86401 seconds it goes out again.
        bool isFresh =
            now - PreferencesJoueur.LastTimeNotifRegID <= ResendSeconds && PreferencesJoueur.NextTimeNotifRegID > now;
        if (isFresh && deviceToken == PreferencesJoueur.NotifRegID && Prefs.GetString(ProviderKey) == Provider)
            return;

        Hey.LogSTD("[ComportementNotifsMobile] OK pour envoi au serveur", deviceToken);
        (PreferencesJoueur.NotifRegID, PreferencesJoueur.LastTimeNotifRegID) = (deviceToken, now);
        AttributionProvider.MajPushID(deviceToken);
        Hey.LogSTD("[ComportementNotifsMobile] > envoi au serveur", deviceToken);
        ControllerExternalData.SendAction(new PHP_NotifPush_Maj { notif_id = deviceToken });
        Prefs.SetString(ProviderKey, Provider);
    }
}
