namespace MarvoZindo.Game.State;

/// <summary>
/// A card that a buy-back offer asks for, in the service's numbering, and how many copies it takes. One that names no
/// card of the album is owned in no copy, so that the offer cannot be taken.
/// </summary>
public sealed record InfoCarteRachatPuzzle(int num_carte, int nb_carte)
{
    public static InfoCarteRachatPuzzle FromReply(List<object?> row) => new(row.IntAt(0), row.IntAt(1));
}
