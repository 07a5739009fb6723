namespace MarvoZindo.Service.Collections;

/// <summary>A card that a friend has sent and the player has not yet taken.</summary>
public sealed record CardGift(int Number, int Sender, int Card);
