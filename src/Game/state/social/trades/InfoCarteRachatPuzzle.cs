namespace MarvoZindo.Game.State;

/// <summary>A card that a buy-back offer asks for, in the service's numbering, and how many copies it takes.</summary>
public sealed record InfoCarteRachatPuzzle(int num_carte, int nb_carte)
{
    /// <summary>
    /// A card row of an offer. One naming no card of the album could be neither shown nor ever spared: the reply is
    /// refused.
    /// </summary>
    public static InfoCarteRachatPuzzle FromReply(List<object?> row)
    {
        int num_carte = row.IntAt(0);
        var (puzzle, card) = ModelCollections.GetPuzzleAndCarteFromID(num_carte);
        if (
            num_carte < 0
            || puzzle >= ParamsCollections.liste_des_puzzles.Count
            || card >= ParamsCollections.quant_piece_par_puzzle
        )
            throw ReplyLimits.Refuse(
                $"The reply's liste_offres names card {num_carte}, which is in no puzzle of the album."
            );
        return new(num_carte, row.IntAt(1));
    }
}
