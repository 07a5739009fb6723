namespace MarvoZindo.Service.Messages;

/// <summary>One message of the thread between a player and the support.</summary>
public sealed record Letter(int Number, string Subject, string Body, int Sent, bool FromPlayer, bool Read = false);
