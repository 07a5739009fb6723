namespace MarvoZindo.Game.State;

/// <summary>A card that a buy-back offer asks for, in the service's numbering, and how many copies it takes.</summary>
public sealed record InfoCarteRachatPuzzle(int num_carte, int nb_carte);
