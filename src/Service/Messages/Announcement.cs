namespace MarvoZindo.Service.Messages;

/// <summary>A message offered at log-in between two of the player's days of play.</summary>
public sealed record Announcement(
    string Id,
    int FirstDay,
    int LastDay,
    Localized Title,
    Localized Text,
    Localized? Button = null,
    string Link = ""
);
