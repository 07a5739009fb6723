using static MarvoZindo.Device.DeviceLook;

namespace MarvoZindo.Device;

/// <summary>
/// Push messages from ".push" files in the inbox: JSON objects with "title", "body", "channel" and data keys such as
/// "dlink". They show as a banner, when the player has allowed notifications.
/// </summary>
public sealed class LocalPush : IPushService
{
    private const string Memory = "notifications";
    private const string Allowed = "allowed";
    private const string Denied = "denied";

    private readonly Dictionary<string, string> channels = [];
    private TaskCompletionSource? asking;
    private Inbox? inbox;
    private NotificationBanner? banner;

    // The data of the message being handed to the game, which a notification it shows then carries.
    private Dictionary<string, string> arriving = [];

    /// <summary>The stored token never changes.</summary>
    public event Action<string>? TokenReceived
    {
        add { }
        remove { }
    }

    public event Action<PushMessage>? MessageReceived;

    public bool HasChannels => true;

    /// <summary>The name that the device shows for one of the game's channels; empty for any other.</summary>
    public static string ChannelName(string id) =>
        id switch
        {
            "notif0" => Say("News", "Nouvelles", "Noticias"),
            "notif1" => Say("Tokens", "Jetons", "Fichas"),
            "notif2" => Say("Attacks", "Attaques", "Ataques"),
            "notif3" => Say("Gifts", "Cadeaux", "Regalos"),
            "notif4" => Say("Friends", "Amis", "Amigos"),
            "notif5" => Say("Contests", "Concours", "Concursos"),
            "notif6" => Say("Offers", "Offres", "Ofertas"),
            _ => "",
        };

    public Task RequestPermission()
    {
        if (DeviceMemory.Recall(Memory) is Allowed or Denied)
            return Task.CompletedTask;
        if (asking != null)
            return asking.Task;

        asking = new TaskCompletionSource();
        new Sheet(Say("Allow notifications?", "Autoriser les notifications ?", "¿Permitir notificaciones?"))
            .Note(
                Say(
                    "They are local, and only show inside this window.",
                    "Elles sont locales et ne s'affichent que dans cette fenêtre.",
                    "Son locales y solo aparecen en esta ventana."
                )
            )
            .Button(Say("Allow", "Autoriser", "Permitir"), () => Answer(Allowed), name: "Allow")
            .Button(Say("Don't allow", "Refuser", "No permitir"), () => Answer(Denied), primary: false, name: "Deny")
            .Show();
        return asking.Task;
    }

    public Task<string> GetToken()
    {
        inbox ??= Inbox.Watch(".push", Receive);
        return Task.FromResult(DeviceMemory.Id("push-token"));
    }

    public void CreateChannel(string id, string name, int importance) => channels[id] = name;

    public void Show(LocalNotification notification)
    {
        if (DeviceMemory.Recall(Memory) != Allowed)
            return;
        ClearAllNotifications();
        string channel = channels.GetValueOrDefault(notification.ChannelId, ChannelName("notif0"));
        Dictionary<string, string> data = arriving;
        banner = Camera.Node.Add(new NotificationBanner(channel, notification, () => Tapped(data)));
    }

    public void ClearAllNotifications() => banner?.Node.Destroy();

    private void Answer(string answer)
    {
        DeviceMemory.Keep(Memory, answer);
        asking?.TrySetResult();
    }

    /// <summary>As on a phone, the message comes back to the game, now as the one that the player opened.</summary>
    private void Tapped(Dictionary<string, string> data) =>
        MessageReceived?.Invoke(new PushMessage(data, Opened: true, Notification: null));

    private void Receive(string text)
    {
        if (JsonReader.ParseObject(text) is not { } fields)
        {
            Log.Warning("[LocalPush] A message in the inbox is not a JSON object");
            return;
        }
        var data = fields
            .Where(field => field.Value is string)
            .ToDictionary(field => field.Key, field => (string)field.Value!);
        string Field(string name) => data.GetValueOrDefault(name, "");
        PushMessage.Visible? visible =
            Field("title") == "" ? null : new(Field("title"), Field("body"), Field("color"), Field("channel"));
        arriving = data;
        MessageReceived?.Invoke(new PushMessage(data, Opened: false, visible));
        arriving = [];
    }
}
