/*
 * Holds one game's row as the service sent it, and works out from it the state of any calendar
 * day. FromDatas reads the row by position, and GetEtatItem compares a day with jour_actu and
 * etat_recolte.
 */
namespace MarvoZindo.Game.Social;

/// <summary>Where the player stands in one game's calendar: the day and its objective.</summary>
public sealed record ModelInfoMultibonus
{
    public const int ReadyToCollect = 1;
    public const int Collected = 2;

    public int jour_actu { get; init; }
    public int objectif_actu { get; init; }
    public int objectif_a_faire { get; init; }
    public TypeObjectif type_objectif { get; init; }

    /// <summary>0 while the objective is open, then <see cref="ReadyToCollect"/> and <see cref="Collected"/>.</summary>
    public int etat_recolte { get; init; }
    public bool rotation_jour { get; init; }

    /// <summary>
    /// Stands in for a game that has no row, so callers of GetInfoJeu need no null check.
    /// </summary>
    public static ModelInfoMultibonus Default() => new() { objectif_a_faire = 10, type_objectif = TypeObjectif.PARTIE };

    /// <summary>
    /// The positions are the service's order and must change together with it.
    /// </summary>
    public static ModelInfoMultibonus FromDatas(List<object?> row) =>
        new()
        {
            jour_actu = row.IntAt(0),
            objectif_actu = row.IntAt(1),
            objectif_a_faire = row.IntAt(2),
            etat_recolte = row.IntAt(3),
            rotation_jour = row.IntBoolAt(4),
            type_objectif = (TypeObjectif)row.IntAt(5),
        };

    /// <summary>
    /// With jour_actu 4 collected, days 3 and 4 are COLLECTED, 5 is EN_ATTENTE and 6 PROCHAINEMENT.
    /// Before collection, 4 is EN_COURS and 5 already PROCHAINEMENT.
    /// </summary>
    public EtatItemMultibonus GetEtatItem(int jour) =>
        (jour - jour_actu, etat_recolte) switch
        {
            (< 0, _) or (0, Collected) => EtatItemMultibonus.COLLECTED,
            (1, Collected) => EtatItemMultibonus.EN_ATTENTE,
            (0, _) => EtatItemMultibonus.EN_COURS,
            _ => EtatItemMultibonus.PROCHAINEMENT,
        };

    public override string ToString() =>
        $"jour_actu: {jour_actu}, etat_recolte: {etat_recolte}, objectif_actu: {objectif_actu}, "
        + $"objectif_a_faire: {objectif_a_faire}, type_objectif: {type_objectif}, rotation_jour: {rotation_jour}";
}
