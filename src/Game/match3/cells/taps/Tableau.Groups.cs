using static MarvoZindo.Game.Match3.ModelPiece;

namespace MarvoZindo.Game.Match3;

public sealed partial class Tableau
{
    /// <summary>The cells in play, row by row from the top, each from the left.</summary>
    private IEnumerable<Piece> CellsByRow => RowByRow.Select(CellAt);

    public static void DoDefinirTypesBooms() => instance?.DefinirTypesBooms(true);

    public void ReinitTableauTested()
    {
        cs.Clear();
        foreach (Piece cell in Pieces)
            cell.ReinitCase();
    }

    /// <summary>Fills the work list with the group of one colour around a cell.</summary>
    public void DetectionTypeBoomCase(int x, int y, Couleur color, bool first)
    {
        if (first)
            JoinGroup(Pieces[x, y]);
        foreach (Piece next in Beside(x, y).Where(cell => !cell.testedBoom && JoinsColour(cell, color)))
        {
            JoinGroup(next);
            DetectionTypeBoomCase(next.posX, next.posY, color, false);
        }
    }

    /// <summary>Fills the work list with the boosters that touch a cell, and lights the links between them.</summary>
    public void DetectionTypeComboCase(int x, int y, bool first)
    {
        if (first)
            JoinGroup(Pieces[x, y]);
        foreach (Piece next in Beside(x, y).Where(cell => cell.soloClick && !cell.testedBoom && !cell.isBiere))
        {
            JoinGroup(next);
            next.DisplayFxConnection(true, NextRotateZFxConnection());
            DetectionTypeComboCase(next.posX, next.posY, false);
        }
    }

    /// <summary>Hands the work list, which starts at (x, y), to each of its members.</summary>
    public void AssigneMoiMaTeam(int x, int y, bool affichePreview)
    {
        foreach (Piece member in cs.Select(at => Pieces[at.x, at.y]))
        {
            member.testedBoom = true;
            member.maTeam.Clear();
            member.maTeam.AddRange(cs);
            member.CheckType(affichePreview);
        }
        Pieces[x, y].CheckType(affichePreview);
    }

    /// <summary>Whether the group holds a colour bomb elsewhere than at (i, j).</summary>
    public bool TeamContainsCouleur(List<(int x, int y)> team, int i, int j) =>
        team.Exists(at => at != (i, j) && Pieces[at.x, at.y].IsCouleur);

    public void ActiveFxMegaCombo(Piece p)
    {
        foreach (Piece bomb in TeamOf(p).Where(cell => cell.IsCouleur))
            bomb.ActiveFxMegaCombo((int)bomb.color, true);
    }

    public void ReinitGroupeCaseTested()
    {
        groupeCase.Clear();
        foreach (Piece cell in Pieces)
            cell.testedCasePirate = false;
    }

    /// <summary>Counts the free plain pieces that touch another, whatever their colours.</summary>
    public void DefinirGroupesCase()
    {
        ReinitGroupeCaseTested();
        nbCaseNormales = 0;
        foreach (Piece start in CellsByRow.Where(IsUncounted))
        {
            groupeCase.Clear();
            DetectionNombreCase(start.posX, start.posY, true);
            if (groupeCase.Count > 1)
                nbCaseNormales += groupeCase.Count;
        }
    }

    public void DetectionNombreCase(int x, int y, bool first)
    {
        if (first)
            JoinArea(Pieces[x, y]);
        foreach (Piece next in Beside(x, y).Where(cell => IsUncounted(cell) && !cell.isBiere))
        {
            JoinArea(next);
            DetectionNombreCase(next.posX, next.posY, false);
        }
    }

    private static bool JoinsColour(Piece cell, Couleur colour) =>
        cell.color == colour && cell.isnormalOuPrison && !cell.isBiere;

    private static bool IsUncounted(Piece cell) => cell.isnormal && !cell.isLockedByPirate && !cell.testedCasePirate;

    private int NextRotateZFxConnection() => rotateZFxConnection = rotateZFxConnection == 90 ? 0 : 90;

    private IEnumerable<Piece> Beside(int x, int y)
    {
        Piece cell = Pieces[x, y];
        return new[] { cell._GC, cell._DC, cell._HC, cell._BC }.OfType<Piece>();
    }

    /// <summary>A copy, since spilt beer may recompute the groups in the middle of a sequence.</summary>
    private List<Piece> TeamOf(Piece cell) => cell.maTeam.ConvertAll(at => Pieces[at.x, at.y]);

    private void JoinGroup(Piece cell)
    {
        cell.testedBoom = true;
        cs.Add((cell.posX, cell.posY));
    }

    private void JoinArea(Piece cell)
    {
        cell.testedCasePirate = true;
        groupeCase.Add((cell.posX, cell.posY));
    }
}
