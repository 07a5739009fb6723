namespace MarvoZindo.Game.Session;

/// <summary>The device's push messages and its notification area.</summary>
public interface IPushService
{
    event Action<string>? TokenReceived;
    event Action<PushMessage>? MessageReceived;

    bool HasChannels { get; }

    /// <summary>Ends when the player has answered, whatever the answer.</summary>
    Task RequestPermission();
    Task<string> GetToken();
    void CreateChannel(string id, string name, int importance);
    void Show(LocalNotification notification);
    void ClearAllNotifications();
}
