/*
 * Works out, cell by cell, which piece lands in which empty cell, and moves the contents between
 * cells that themselves stay in the grid. DoChute is the way in: it scans from the bottom row up,
 * ChuteDessus finds a source for an empty cell, and SetPieceFrom copies a piece down or draws a
 * new one. The target cell then animates from the source's position. Poseidon pieces span 2 by 3
 * cells and fall as one block through ChuteCasePoseidon.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// Decides what falls where; the cells play the falls. It runs on most frames of a turn, so it does not allocate.
public sealed partial class Tableau
{
    private const int PoseidonColumns = 2;
    private const int PoseidonRows = 3;

    /// <summary>The lowest row of the column that is not a hole.</summary>
    public static int DetecterFinSky(int x)
    {
        // Without a grid the answer is -1; a column made up of holes alone ends at 0, since the
        // walk stops there untested.
        if (getPieces is not { } grid)
            return -1;

        int y = Size - 1;
        while (y > 0 && grid[x, y].isTrou)
            y--;
        return y;
    }

    /// <summary>Fills every empty cell that can be reached, and sends off the pieces that leave by the bottom.</summary>
    public void DoChute()
    {
        // Bottom row first: a piece that drops leaves its old cell empty, and the scan reaches
        // that cell later in the same pass and fills it in turn.
        for (int y = Size - 1; y >= 0; y--)
        for (int x = Size - 1; x >= 0; x--)
        {
            if (Pieces[x, y].isVide)
                ChuteDessus(x, y);
        }

        // Row 0 is left out because the body reads the cell above, at y - 1.
        for (int y = Size - 1; y >= 1; y--)
        for (int x = Size - 1; x >= 0; x--)
        {
            Piece cell = Pieces[x, y];
            if (MayLeave(cell) && cell.CanChuteVite)
            {
                cell.DoChutePlouf();
                PreDropAbove(x, y);
            }
            // Pieces that were slid early by FakeChute get their real move here, once the cell
            // under them is empty.
            if (cell.isVide && Pieces[x, y - 1].HasFakeChute)
                ChuteDessus(x, y);
        }
    }

    // The key waits for the end of the cash mode.
    private static bool MayLeave(Piece cell) => cell.CanPlouf && !(cell.type == Type.LaClhé && vue_Zindo.PirateMode);

    private static bool IsCoveredByPoseidon(Piece cell) => cell.RefTo is { IsPoseidon: true };

    /// <summary>Slides the column down after a leaving piece, before its cell is really free.</summary>
    private void PreDropAbove(int x, int row)
    {
        // Holes add to the distance. With row 8 leaving, a hole at 7 and pieces at 6 and 5, the
        // piece at 6 slides 2 rows and the one at 5 slides 1, into the place just left.
        int shift = 1;
        for (int y = row - 1; y >= 0; y--)
        {
            Piece cell = Pieces[x, y];
            if (cell.isTrou)
            {
                shift++;
                continue;
            }
            // A part of a larger piece, or one that cannot fall, holds up everything above it.
            if (cell.RefTo is not null || !cell.ischutable)
                return;

            cell.FakeChute(shift);
            shift = 1;
        }
    }

    /// <summary>
    /// The first row that is not a hole, where new pieces enter; 0 if the column is all holes.
    /// </summary>
    private int DetecterDebutSky(int x)
    {
        for (int y = 0; y < Size; y++)
        {
            if (!Pieces[x, y].isTrou)
                return y;
        }
        return 0;
    }

    /// <summary>Fills an empty cell with the first piece above it, or from the sky.</summary>
    private void ChuteDessus(int x, int y)
    {
        Piece target = Pieces[x, y];
        target.DisplayFxConnection(false, 0);
        // For the top cell the loop has no turn at all, so it is filled straight from the sky.
        for (int y2 = y - 1, top = DetecterDebutSky(x); y2 >= top; y2--)
        {
            Piece above = Pieces[x, y2];
            // This is the right-hand column of a Poseidon. The block moves only if the cell to the
            // left is empty too; either way nothing else may pass through it, so the search ends.
            if (x >= 1 && IsCoveredByPoseidon(above) && Pieces[x - 1, y2].Ancre.IsPoseidon)
            {
                if (Pieces[x - 1, y].isVide)
                    ChuteCasePoseidon(above.Ancre);
                return;
            }
            if (above.ischutable)
            {
                Drop(above, target);
                return;
            }
            // A blocker leaves the target empty for now. Cells that neither fall nor block are
            // looked past.
            if (above.isblockChute)
                return;
        }

        SetPieceFrom(x, y, 0, fromsky: true);
        target.ChuterCaseFromSky();
    }

    private void Drop(Piece source, Piece target)
    {
        // The group's previews no longer hold once one of its members moves away.
        source.CacheAllPrevisu();
        foreach (var (x, y) in source.maTeam)
            Pieces[x, y].CacheAllPrevisu();

        SetPieceFrom(target.posX, target.posY, source.posY, fromsky: false);
        bool fromFakeChute = source.HasFakeChute;
        if (fromFakeChute)
            source.ResetPosition();
        // MoveContent does not carry newlyCreated, so the two cells swap it after the fall has
        // started.
        target.ChuterCase(source.Node.Position, fromFakeChute);
        (source.newlyCreated, target.newlyCreated) = (target.newlyCreated, source.newlyCreated);
    }

    private void ChuteCasePoseidon(Piece master)
    {
        var (left, top) = (master.posX, master.posY);
        // The shorter of the two gaps decides: with 2 free cells under the left column and 1 under
        // the right, the block drops 1 row.
        int drop = Math.Min(EmptyCellsFrom(left, top + PoseidonRows), EmptyCellsFrom(left + 1, top + PoseidonRows));
        if (drop == 0)
            return;

        // Lowest row first, or a drop of 1 would overwrite the middle row before it had been
        // copied.
        for (int y = top + PoseidonRows - 1; y >= top; y--)
        for (int x = left + PoseidonColumns - 1; x >= left; x--)
            SetPieceFrom(x, y + drop, y, fromsky: false);
        Pieces[left, top + drop].ChuterCase(master.Node.Position, false);
    }

    private int EmptyCellsFrom(int x, int row)
    {
        // The bound is tested before the cell, so a block already resting on the last row gets 0.
        int y = row;
        while (y < Size && Pieces[x, y].isVide)
            y++;
        return y - row;
    }

    /// <summary>Gives (x, y) the content of (x, y2), or a new piece. Covers stay where they are.</summary>
    private void SetPieceFrom(int x, int y, int y2, bool fromsky)
    {
        if (fromsky)
            Refill(Pieces[x, y]);
        else
            MoveContent(Pieces[x, y2], Pieces[x, y]);
    }

    private void Refill(Piece cell)
    {
        var (couleur, type) = finpartie ? ModelTableaux.GetPieceCouleurSkyRandom() : ModelTableaux.GetPieceSkyRandom();
        SetContent(cell, couleur, type);
        if (cell.IsCoquillage)
            cell.MajEtatCoquillage();
        // Also clears a flag left by the cell's former content.
        cell.newlyCreated = cell.IsCanon || cell.IsCoquillage;
    }

    private void MoveContent(Piece source, Piece target)
    {
        if (source.masterPiece)
        {
            target.hasActionPoseidon = source.hasActionPoseidon;
            target.isFacingRightPoseidon = source.isFacingRightPoseidon;
            source.isFacingRightPoseidon = false;
        }

        // The source must stay intact until everything has been read from it, so it is emptied
        // last.
        SetContent(target, source.color, source.type);
        target.masterPiece = source.masterPiece;
        // The link to the master moves by the same number of rows: a part that falls 2 rows and
        // pointed to (2, 3) now points to (2, 5).
        target.RefTo = source.RefTo is { } master ? Pieces[master.posX, master.posY + target.posY - source.posY] : null;
        // A Poseidon breaks the cover of each cell that it lands on.
        if (target.type is Type.poseidon or Type.referentPoseidon && target.tOverlay != Overlay.vide)
            target.PoseidonDetruitOverlay(target.tOverlay);
        if (source.soloClick && (source.isBiere || target.isBiere))
            target.DisplayParentPiece(!target.isBiere);
        // The mark travels with the piece, so a fall does not make it look as if it had yet to act
        // this turn.
        target.ActionFaitePourCeTour = source.ActionFaitePourCeTour;

        SetContent(source, Couleur.vide, Type.normal);
        source.hasActionPoseidon = source.masterPiece = false;
        source.RefTo = null;
    }

    private static void SetContent(Piece cell, Couleur couleur, Type type)
    {
        cell.ChangeCouleur(couleur);
        cell.ChangeType(type, TesterCasse: false);
    }
}
