/*
 * Picks a group worth playing and makes its cells pulse when the player has been idle.
 * CountHintDown runs the timer and calls AideAuJoueur, which asks for a group that serves an
 * objective and falls back on the largest one. The searches go through InLargestGroup and return
 * null when there is no board or no candidate.
 */
using static MarvoZindo.Game.Match3.ModelPiece;

namespace MarvoZindo.Game.Match3;

// Shows an idle player a good move.
public sealed partial class Tableau
{
    private const int RandomPieceDraws = 100;

    public static void AideAuJoueur()
    {
        if (getPieces is not { } grid || GetAideJoueurObjectifs() is not { } hinted)
            return;

        foreach (var (x, y) in hinted.maTeam)
            grid[x, y].AnimScale();
    }

    /// <summary>A cell of the largest group that serves an objective, or else of the largest group.</summary>
    public static Piece? GetAideJoueurObjectifs() =>
        InLargestGroup(cell =>
            cell.SansOverlayOuOverlayFumee(Piece.__t)
            && cell.IsNormalOuJouable(Piece.__t)
            && ModelTableaux.IsCompatibleObjectif(cell.data)
        ) ?? GetAideJoueur(videOnly: true);

    /// <summary>A cell of the largest group clear of beer. With <paramref name="videOnly"/>, smoke is a last resort.</summary>
    public static Piece? GetAideJoueur(bool videOnly) =>
        (videOnly ? InLargestGroup(IsInBareGroup) : null)
        ?? InLargestGroup(cell => cell.isnormal && cell.SansOverlayOuOverlayFumee(Piece.__t) && !CheckTeamBiere(cell));

    /// <summary>
    /// False as well when there is no grid or the group is empty.
    /// </summary>
    public static bool CheckTeamBiere(Piece p) =>
        getPieces is { } grid && p.maTeam.Exists(member => grid[member.x, member.y].isBiere);

    /// <summary>
    /// The draws are lazy and stop at the first match. After 100 misses the result is null, even if
    /// a suitable group exists.
    /// </summary>
    public static Piece? GetPieceRandom() =>
        getPieces is { } grid
            ? Enumerable
                .Range(0, RandomPieceDraws)
                .Select(_ => grid[Rng.Range(0, Size), Rng.Range(0, Size)])
                .FirstOrDefault(IsInBareGroup)
            : null;

    private static bool IsInBareGroup(Piece cell) =>
        cell is { isnormal: true, tOverlay: Overlay.vide, maTeam.Count: > 1 } && !CheckTeamBiere(cell);

    /// <summary>
    /// Cells are gathered by group size, not by group: with groups of 5, 5 and 3, one of the ten
    /// cells in the two largest is drawn at random.
    /// </summary>
    private static Piece? InLargestGroup(Func<Piece, bool> isCandidate) =>
        instance
            ?.Cells.Where(cell => cell.maTeam.Count > 1 && !cell.isVide && isCandidate(cell))
            .GroupBy(cell => cell.maTeam.Count)
            .MaxBy(sameSize => sameSize.Key)
            ?.ToList()
            .PickRandom();

    private void CountHintDown(float dt)
    {
        // The order matters: lastClick runs down only while no hint has been given and hints are
        // active.
        if (hasHelp || vue_Zindo.Instance is not { aideActive: true } || (lastClick -= dt) >= 0)
            return;

        AideAuJoueur();
        hasHelp = true;
    }
}
