/*
 * Blasts the cells around a bomb. BoumBombe collects straight arms through Walk and adds diagonal
 * cells per quadrant, then strikes them all with a delay that grows with distance.
 */
namespace MarvoZindo.Game.Match3;

public sealed partial class Tableau
{
    /// <summary>The range of a single bomb. Obstacles stop no larger one.</summary>
    public const int maxBombe = 2;

    private static readonly (int dx, int dy)[] bombArms = [(0, 1), (0, -1), (1, 0), (-1, 0)];
    private static readonly (int dx, int dy)[] bombQuadrants = [(-1, -1), (1, -1), (1, 1), (-1, 1)];
    /// <summary>
    /// Offsets for one quadrant, mirrored by the signs in bombQuadrants. (1, 1) must stay first, as
    /// a single bomb takes only that one: 4 diagonal cells, against 24 for a larger range.
    /// </summary>
    private static readonly (int dx, int dy)[] bigBombQuadrant = [(1, 1), (1, 2), (2, 1), (1, 3), (2, 2), (3, 1)];

    public static void BoumBombe(int x, int y, int range)
    {
        if (instance is not { } board)
            return;
        Piece bomb = board.Pieces[x, y];
        board.Blast(bomb, 0);

        bool isSingle = range <= maxBombe;
        List<Strike> area = [.. bombArms.SelectMany(arm => Walk(bomb, arm.dx, arm.dy, range, stops: isSingle))];
        foreach (var (dx, dy) in bombQuadrants)
        {
            // A single bomb cannot reach a diagonal cell when obstacles fill both cells that flank
            // it.
            if (
                isSingle
                && bomb.Voisine(dx, 0)?.isObstacleCombos == true
                && bomb.Voisine(0, dy)?.isObstacleCombos == true
            )
                continue;
            foreach (var (across, down) in bigBombQuadrant.Take(isSingle ? 1 : bigBombQuadrant.Length))
            {
                if (bomb.Voisine(dx * across, dy * down) is { } cell)
                    area.Add(new Strike(cell, across + down, dx > 0));
            }
        }

        // Runs after the collection is complete, so each strike receives the final area.Count.
        foreach (Strike strike in area)
            board.Blast(strike.Cell, DELAI_DIST * Distance(strike.Cell, bomb), area.Count, strike.ToTheRight);
        TLock = 0.2f;
    }
}
