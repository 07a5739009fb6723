/*
 * Builds the notification from its arguments plus the constant ApplicationId, and passes it to the
 * device's push service.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Shows a notification at once.</summary>
public static class LocalNotifications
{
    private const string ApplicationId = "marvozindo";

    public static void Send(
        string title,
        string body,
        string imageUrl,
        string color,
        string deeplink,
        string channelId,
        string channelName,
        string icon
    ) =>
        Platform
            .Get<IPushService>()
            .Show(new(title, body, imageUrl, color, deeplink, channelId, channelName, icon, ApplicationId));
}
