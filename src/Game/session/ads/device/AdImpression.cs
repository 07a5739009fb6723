namespace MarvoZindo.Game.Session;

/// <summary>The mediation service's record of a paid showing.</summary>
public sealed record AdImpression(string Zone, string Network, double Revenue, string AdSpace, string Currency);
