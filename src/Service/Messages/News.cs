namespace MarvoZindo.Service.Messages;

/// <summary>The announcements, and the gift for a player who comes back.</summary>
[ContentFile("news")]
public sealed record News(int DaysAwayForGift, int ComebackGems, Announcement[] Announcements);
