/*
 * Removes smoke and beer from a cell. Each removal plays its effect, then goes through
 * ChangeOverlay, which redraws the cell and can report the loss. Beer is also struck from the
 * current round's list, which must happen before UpdateCasesBiere runs.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

public sealed partial class Piece
{
    public void ChangeOverlay(Overlay newOverlay, bool testerCasse, bool isObjectif)
    {
        // Saved first, because the report must name the overlay that has just been replaced.
        Overlay old = tOverlay;
        data.overlay = newOverlay;
        AfficheCaseType(isCombo: false, couleur: false, couleurParticules: -1, majbiere: true, isSetData: false);
        if (isObjectif)
            Report(Type.none, color, old);
    }

    public void DestructionOverlayBiere()
    {
        PlayDestructionBiere();
        Tableau.piecesOverlayBiere.GetValueOrDefault(ModelTableaux.GetIDRound)?.Remove(this);
    }

    /// <summary>Poseidon has landed on this cell's overlay.</summary>
    public void PoseidonDetruitOverlay(Overlay overlay)
    {
        // Calls ClearBeer directly, so unlike an explosion he also removes beer that came this
        // turn.
        if (overlay == Overlay.biere)
            ClearBeer();
        else if (overlay == Overlay.fumee)
        {
            PlaySmokeDestru();
            ChangeOverlay(Overlay.vide, false, true);
        }
    }

    private void ClearSmoke(bool isObjectif)
    {
        if (tOverlay != Overlay.fumee)
            return;
        PlaySmokeDestru();
        ChangeOverlay(Overlay.vide, false, isObjectif);
    }

    /// <summary>Beer that came this turn survives the turn's explosions.</summary>
    private void ClearOldBeer()
    {
        // hasSpreadBiereTour marks the fresh beer, which is left untouched and sets no lock.
        if (!isBiere || hasSpreadBiereTour)
            return;
        DisplayParentPiece(true);
        Tableau.hasExploserBiereTour = true;
        ClearBeer();
        Tableau.TLock = BreakLock;
    }

    private void ClearBeer()
    {
        DestructionOverlayBiere();
        ChangeOverlay(Overlay.vide, false, true);
        Tableau.UpdateCasesBiere();
    }
}
