/*
 * Decides what a tap on the board does. ExploseEn lets a tap through only in the playable state,
 * then CallExploEn has VerifierCaseExplosable judge the cell, spends a move and sets off either a
 * solo piece or the tapped piece's team. VerifierCaseExplosable is more than a test, since it can
 * also wobble a piece or start the cash mode.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using static MarvoZindo.Game.Match3.SFXZindoManager;

namespace MarvoZindo.Game.Match3;

public sealed partial class Tableau
{
    /// <summary>The seconds that an explosion takes to spread by one world unit.</summary>
    public const float DELAI_DIST = 0.1f;

    /// <summary>The board would take a tap now. The widgets around it wait for the same moment.</summary>
    public static bool CanClick() => CanPlay && !isTuto && !AnimRemplissage && !vue_Zindo.infoAffiche;

    public static void ExploseEn(int x, int y)
    {
        if (instance is not { etat: EtatDeJeu.jouable } board || AnimRemplissage || vue_Zindo.infoAffiche)
            return;
        bool cashModeWaits = vue_Zindo.PirateMode && !vue_Zindo.PirateModeStarted;
        // In the tutorial only the marked pieces answer, and the cash mode's waiting is not looked
        // at.
        if (isTuto ? board.Pieces[x, y].isPieceTuto : !cashModeWaits)
            board.CallExploEn(x, y);
    }

    public void CallExploEn(int x, int y)
    {
        // The cell is checked before the moves are counted, so the piggy bank still acts when
        // Moves is 0.
        if (!VerifierCaseExplosable(x, y) || vue_Zindo.Moves < 1)
            return;
        vue_Zindo.DecrementerCoups();
        (hasHelp, lastClick) = (false, timeHelp);
        countClick++;

        Piece tapped = Pieces[x, y];
        if (tapped.soloClick)
            StartRoutine(DoMixCombo(x, y));
        else if (tapped.isnormal)
            PlayGroup(tapped);
    }

    /// <summary>Whether a tap here is a move. A lone piece wobbles, and the piggy bank acts for free.</summary>
    public bool VerifierCaseExplosable(int x, int y)
    {
        Piece cell = Pieces[x, y];
        // A solo piece under beer gets no shortcut and must pass the tests below.
        if (cell.soloClick && !cell.isBiere)
            return true;
        if (cell.IsCochonZindo)
        {
            cell.CashMode();
            PasseEnEtat(EtatDeJeu.encours);
            return false;
        }
        if (cell.pasClick)
            return false;
        if (Beside(x, y).Any(other => JoinsColour(other, cell.color)))
            return true;

        cell.AnimeClicUnePiece();
        return false;
    }

    private static float Distance(Piece a, Piece b) => Vector3.Distance(a.Node.Position, b.Node.Position);

    private void PlayGroup(Piece tapped)
    {
        if (tapped.boomActu == typeBoom.normal)
        {
            // The blast spreads outwards: the tapped piece has delay 0, and a member two world
            // units away goes off after 0.2 seconds.
            foreach (Piece member in TeamOf(tapped).Where(cell => !cell.isBiere))
                CallMonBoum(DELAI_DIST * Distance(member, tapped), member.posX, member.posY, click: true);
        }
        else
        {
            PlayFX(ZindoSFX.Fusion);
            StartRoutine(DoAllNormalsToCombo(tapped.posX, tapped.posY));
        }
        PasseEnEtat(EtatDeJeu.encours);
    }
}
