namespace MarvoZindo.Game.Social;

/// <summary>A request for a card's picture, with how many of its attempts have failed.</summary>
public sealed record ChargementImagesPuzzleWaiting(int no_puzzle, int no_carte, Action<Sprite?>? onLoaded, int retry);
