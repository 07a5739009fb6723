using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// The changes that come from outside the board: bought boosters, and the swap with the cash mode's board.
public sealed partial class Tableau
{
    private static List<Piece> ReplaceableCells => [.. instance?.Cells.Where(cell => cell.data.IsRemplacable) ?? []];

    /// <summary>How many cells could take a bought booster.</summary>
    public static int NbCasesDispo() => ReplaceableCells.Count;

    /// <summary>Replaces a plain piece, uncounted. Does nothing when none is left.</summary>
    public static void ChangeCaseRandomTo(Type newType, Couleur color)
    {
        if (ReplaceableCells is not { Count: > 0 } free)
            return;
        Piece cell = Rng.Pick(free);
        cell.ChangeCouleur(color);
        cell.ChangeType(newType, TesterCasse: false);
        cell.CacheAllPrevisu();
    }

    public void StartPirateMode()
    {
        PlacerPieces();
        Pieces = CellsOfRound(0);
        DoLancement();
        PlacementTableaux();
        AffichageTableauxPirates();
        vue_Zindo.AfficherPlateau(0, vue_Zindo.IsInNext);
        (lastClick, isTuto) = (timeHelp, false);
        PasseEnEtat(EtatDeJeu.encours);
    }

    public void StopPirateMode()
    {
        tlock = tchute = 0;
        contourOr.SetActive(false);
        PlacerPieces();
        Pieces = CellsOfRound(ModelTableaux.GetIDRound);
        PlacementTableaux();
        parentPieces.At(placementTableauInitial);
        vue_Zindo.UpdateNumTableau(false);
        CancelActionsPirateApresCashMode();
        DoChute();
        PasseEnEtat(EtatDeJeu.encours);
        if (ModelZindo.zindo_niv != nivTutoCashModeCouleurCombo)
            return;
        isTuto = true;
        StartRoutine(LancerTuto(), nameof(LancerTuto));
    }
}
