namespace MarvoZindo.Game.State;

/// <summary>A pirate's time-limited offer to buy cards for gems.</summary>
public sealed class ModelOffreRachatPuzzle(List<object?> row)
{
    private const int Characters = 8;

    public int type_offre { get; } = row.IntAt(0);

    /// <summary>One of the eight pirates who buy; a number that names none reads as the first.</summary>
    public int id_personnage { get; } = row.IntAt(1) is >= 0 and < Characters and var who ? who : 0;

    /// <summary>The start time, which is also the offer's id.</summary>
    public int heure_debut { get; } = row.IntAt(2);
    public int heure_fin { get; } = row.IntAt(3);
    public int gain_gem { get; } = row.IntAt(4);

    /// <summary>The service has chosen the offer's cards.</summary>
    public bool is_init { get; } = row.IntBoolAt(5);
    public bool achete { get; set; } = row.IntBoolAt(6);
    public List<InfoCarteRachatPuzzle> liste_cartes { get; } =
    [.. row.ListAt(7).Rows().Select(InfoCarteRachatPuzzle.FromReply)];
}
