namespace MarvoZindo.Game.State;

/// <summary>One puzzle of the album: the copies owned of each card, and the state of its reward.</summary>
public sealed class ModelPuzzle(List<object?> row)
{
    /// <summary>The copies of each card, as many as the service counts; a page shows those of its own slots.</summary>
    public List<int> liste_quant_cartes { get; } = row.ListAt(0).GetListInt() ?? [];
    public bool collecte { get; set; } = row.IntBoolAt(1);
    public bool collectable { get; set; } = row.IntBoolAt(2);

    /// <summary>How many different cards are owned.</summary>
    public int GetNbCartes() => liste_quant_cartes.Count(copies => copies > 0);
}
