namespace MarvoZindo.Game.Session;

/// <summary>A notification that the game shows by itself.</summary>
public sealed record LocalNotification(
    string Title,
    string Body,
    string ImageUrl,
    string Color,
    string Link,
    string ChannelId,
    string ChannelName,
    string Icon,
    string ApplicationId
);
