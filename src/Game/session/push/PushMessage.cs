namespace MarvoZindo.Game.Session;

/// <summary>A push message: its data, and the part to show, if any.</summary>
/// <param name="Opened">The player opened the game by tapping it.</param>
public sealed record PushMessage(Dictionary<string, string> Data, bool Opened, PushMessage.Visible? Notification)
{
    public sealed record Visible(string Title, string Body, string Color, string ChannelId);
}
