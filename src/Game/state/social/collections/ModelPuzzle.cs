namespace MarvoZindo.Game.State;

/// <summary>One puzzle of the album: the copies owned of each card, and the state of its reward.</summary>
public sealed class ModelPuzzle(List<object?> row)
{
    /// <summary>The copies of each card; a puzzle of more cards than a page holds is refused with its reply.</summary>
    public List<int> liste_quant_cartes { get; } =
        row.ListAt(0).GetListInt().AtMost("liste_puzzle cards", ParamsCollections.quant_piece_par_puzzle) ?? [];
    public bool collecte { get; set; } = row.IntBoolAt(1);
    public bool collectable { get; set; } = row.IntBoolAt(2);

    /// <summary>How many different cards are owned.</summary>
    public int GetNbCartes() => liste_quant_cartes.Count(copies => copies > 0);
}
