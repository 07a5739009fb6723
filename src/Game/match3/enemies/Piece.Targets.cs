using System.Diagnostics.CodeAnalysis;

namespace MarvoZindo.Game.Match3;

// A chosen cell is locked at once, so that no other enemy takes it this turn.
public sealed partial class Piece
{
    private const int CupsPerShelf = 9;
    private const int BomberMinimumChoice = 3;

    private static readonly (int dx, int dy)[] AroundTwoByTwo =
    [
        (0, -1),
        (1, -1),
        (2, -1),
        (2, 0),
        (2, 1),
        (2, 2),
        (1, 2),
        (0, 2),
        (-1, 2),
        (-1, 1),
        (-1, 0),
        (-1, -1),
    ];

    private readonly List<Piece> casesAutourBombeur = [];

    public IReadOnlyList<Piece> CasesAutourBombeur => casesAutourBombeur;

    /// <summary>The cells in play, column by column from the left, each from the top.</summary>
    private static IEnumerable<Piece> ByColumns => __t.Cast<Piece>();
    private static IEnumerable<Piece> FromTheBottom => ByColumns.OrderByDescending(cell => cell.posY);

    private bool IsFreeTarget => !isLockedByPirate && data.IsRemplacable;

    public static bool GetPieceRandPourPirate([NotNullWhen(true)] out Piece? piece) =>
        Choose(cell => cell.IsFreeTarget, out piece);

    public static bool GetPieceRandPourPrisonnier([NotNullWhen(true)] out Piece? piece) =>
        Choose(cell => cell.IsFreeTarget && NotPieceHaut(cell), out piece);

    public bool GetPieceRandPourBombeur([NotNullWhen(true)] out Piece? piece) =>
        Choose(cell => cell.IsFreeTarget && !casesAutourBombeur.Contains(cell), out piece, BomberMinimumChoice);

    public static bool GetPiecePoissonPecheur([NotNullWhen(true)] out Piece? piece) =>
        ChooseFree(cell => cell.isPoisson && !cell.isBiere, out piece);

    /// <summary>The cup is counted at once, so a second officer sees the shelf as it will be.</summary>
    public static bool GetPieceRandPourOfficier([NotNullWhen(true)] out Piece? piece)
    {
        if (!Choose(cell => cell.isEtagereTasse && cell.data.count < CupsPerShelf, out piece))
            return false;
        piece.data.count++;
        return true;
    }

    public static bool GetPiecePourIvrogne([NotNullWhen(true)] out Piece? piece)
    {
        if (!Choose(cell => cell.isEtagereRhum && cell.data.count > 0, out piece))
            return false;
        piece.data.count--;
        return true;
    }

    public static bool GetPieceRandPourRobinson([NotNullWhen(true)] out Piece? piece)
    {
        Tableau.CheckXExtreme();
        piece = FromTheBottom.FirstOrDefault(cell =>
            !cell.isLockedByPirate && cell.data.IsRemplacableRobinson && DispoPourRobinson(cell)
        );
        return Reserve(piece);
    }

    /// <summary>
    /// The lowest, then leftmost, cell with two cells above it. <see cref="compteurPapaPoulpe"/> receives the width
    /// granted: the one asked if it fits there, else 1.
    /// </summary>
    public bool GetPieceRandPapaPoulpeTest([NotNullWhen(true)] out Piece? piece, int nbCase)
    {
        piece = FromTheBottom.FirstOrDefault(cell => cell.IsFreeTarget && NotPieceHautPapaPoulpeTest(cell, 1));
        if (piece == null)
            return false;
        compteurPapaPoulpe = NotPieceHautPapaPoulpeTest(piece, nbCase) && piece.StartsFreeRun(nbCase) ? nbCase : 1;
        piece.ReserveRun(compteurPapaPoulpe);
        return true;
    }

    /// <summary>The first place where an octopus fits at its full width.</summary>
    public static bool GetPieceRandPapaPoulpe([NotNullWhen(true)] out Piece? piece, int nbCase)
    {
        piece = FromTheBottom.FirstOrDefault(cell => NotPieceHautPapaPoulpe(cell) && cell.StartsFreeRun(nbCase));
        piece?.ReserveRun(nbCase);
        return piece != null;
    }

    /// <summary>The twelve cells that touch the bomber, clockwise from the one above its anchor.</summary>
    public void GetCasesAutourBombeur()
    {
        casesAutourBombeur.Clear();
        casesAutourBombeur.AddRange(
            AroundTwoByTwo.Select(step => Voisine(step.dx, step.dy)).OfType<Piece>().Where(cell => cell.CanEat)
        );
    }

    /// <summary>The cell is not the top one of its column.</summary>
    public static bool NotPieceHaut(Piece p) => !p.OnlyHolesTowards(0, -1);

    public static bool NotPieceHautPapaPoulpe(Piece p) => p.posY >= 2 && NotPieceHaut(p);

    /// <summary>Each of that many columns, from this cell's on, has two cells right above its row.</summary>
    public static bool NotPieceHautPapaPoulpeTest(Piece p, int nbCase) =>
        Enumerable
            .Range(0, nbCase)
            .All(dx => p.Voisine(dx, -1) is { isTrou: false } && p.Voisine(dx, -2) is { isTrou: false });

    /// <summary>A guitar here stands at an edge of the board, or on its floor at the end of a row.</summary>
    public static bool DispoPourRobinson(Piece p)
    {
        if (p.posX == Tableau.xMin || p.posX == Tableau.xMax || IsEmptyColumn(p.posX + 1) || IsEmptyColumn(p.posX - 1))
            return true;
        return Tableau.RobinsonPeutPoserDesGuitaresQuiBloquentLesPloufs
            && p.IsOpenTowards(0, 1, overGuitars: true)
            && p.IsOpenTowards(-1, 0) != p.IsOpenTowards(1, 0);

        static bool IsEmptyColumn(int x) => ByColumns.All(cell => cell.posX != x || cell.isTrou);
    }

    public static bool IsVideDessous(Piece p) => p.OnlyEnemiesTowards(0, 2);

    public static bool IsVideADroite(Piece p) => p.OnlyEnemiesTowards(2, 0);

    public static bool IsVideAGauche(Piece p) => p.OnlyEnemiesTowards(-2, 0);

    /// <summary>The cell ends its column, or its row on the nearer side.</summary>
    public static bool CasesSurLesBords(Piece p) =>
        p.OnlyHolesTowards(0, -1) || p.OnlyHolesTowards(0, 1) || p.OnlyHolesTowards(p.posX <= X / 2 ? -1 : 1, 0);

    private static bool Choose(Func<Piece, bool> qualifies, [NotNullWhen(true)] out Piece? piece, int minimum = 1)
    {
        List<Piece> candidates = [.. ByColumns.Where(qualifies)];
        piece = candidates.Count >= minimum ? Rng.Pick(candidates) : null;
        return Reserve(piece);
    }

    private static bool ChooseFree(Func<Piece, bool> qualifies, [NotNullWhen(true)] out Piece? piece) =>
        Choose(cell => !cell.isLockedByPirate && qualifies(cell), out piece);

    private static bool Reserve([NotNullWhen(true)] Piece? piece)
    {
        piece?.isLockedByPirate = true;
        return piece != null;
    }

    private bool StartsFreeRun(int width) =>
        Enumerable.Range(0, width).All(dx => Voisine(dx, 0) is { IsFreeTarget: true });

    private void ReserveRun(int width)
    {
        for (int dx = 0; dx < width; dx++)
            Reserve(Voisine(dx, 0));
    }

    /// <summary>The cells met by repeating a step from here to the board's edge.</summary>
    private IEnumerable<Piece> CellsTowards(int dx, int dy)
    {
        for (Piece? cell = Voisine(dx, dy); cell != null; cell = cell.Voisine(dx, dy))
            yield return cell;
    }

    private bool OnlyHolesTowards(int dx, int dy) => CellsTowards(dx, dy).All(cell => cell.isTrou);

    private bool OnlyEnemiesTowards(int dx, int dy) =>
        CellsTowards(dx, dy).FirstOrDefault(cell => !cell.Is4Cases)?.isTrou ?? true;

    /// <summary>Only holes lie that way; beyond a hole, rocks and large enemies are islands that do not count.</summary>
    private bool IsOpenTowards(int dx, int dy, bool overGuitars = false)
    {
        bool pastHole = false;
        foreach (Piece cell in CellsTowards(dx, dy))
        {
            pastHole |= cell.isTrou;
            bool isIsland = pastHole && (cell.data.isRocher || cell.Ancre.Is4Cases);
            if (!cell.isTrou && !isIsland && !(overGuitars && cell.isGuitare))
                return false;
        }
        return true;
    }
}
