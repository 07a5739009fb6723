namespace MarvoZindo.Service.Collections;

/// <summary>The puzzles of the album and the limits on giving cards.</summary>
[ContentFile("blocks/collec")]
public sealed record CollectionsBlock(int MinimumPourOffrir, int HistDonCarteMax, Puzzle[] ListeDesPuzzles);
