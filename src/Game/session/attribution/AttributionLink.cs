namespace MarvoZindo.Game.Session;

/// <summary>The link that the game was installed or opened from, as the attribution service resolved it.</summary>
public sealed record AttributionLink(string? DeepLink, string? Passthrough, bool IsDeferred);
