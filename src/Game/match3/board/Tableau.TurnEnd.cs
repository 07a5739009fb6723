/*
 * Applies what follows from a closed turn and decides whether play goes on. FinSequence toggles
 * rockets and shells, clears the cells' turn marks, recounts the objectives, then lets the first
 * due outcome take over: win, next round, offer of moves, or shuffle. Pirate mode skips the first
 * three, the rum claim and the save, but not the shuffle. If nothing takes over, the board becomes
 * playable again. The rum claim runs alongside through a save callback, and GainRhumEnCours marks
 * it as pending.
 */
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// The consequences of a closed turn.
public sealed partial class Tableau
{
    private const int MovesBeforeObjectivesLesson = 2;

    /// <summary>
    /// CloseTurn raises this when moves were bought, and the next FinSequence uses it up, so
    /// rockets and shells skip exactly one toggle.
    /// </summary>
    private bool preventSwapFuseeEtCoquillageApresAchatCoup;

    /// <summary>The rum goal's reward is being saved.</summary>
    private bool GainRhumEnCours;

    private bool IsObjectivesLessonDue =>
        !vue_Zindo.isWon && showTutoObjectifs && countClick == MovesBeforeObjectivesLesson;

    public void GainRhumComplete() => GainRhumEnCours = false;

    /// <summary>Whether play goes on: false when a win, a new round, the offer of moves or a shuffle takes over.</summary>
    private bool FinSequence(bool swapFuseeEtCoquillages)
    {
        if (swapFuseeEtCoquillages && !preventSwapFuseeEtCoquillageApresAchatCoup)
        {
            DoRotateFusees();
            DoSwapCoquillages();
        }
        preventSwapFuseeEtCoquillageApresAchatCoup = false;
        foreach (Piece cell in Pieces)
            ClearTurnMarks(cell);

        Hey.LogSTD(
            $"[Tableau] FinSequence: PirateMode:{vue_Zindo.PirateMode} HasToDoNextRound:{vue_Zindo.HasToDoNextRound} "
                + $"isWon:{vue_Zindo.isWon} ObjectifGainRhumAtteint:{ModelZindo.ObjectifGainRhumAtteint} Moves:{vue_Zindo.Moves}"
        );
        DefinirTypesBooms(true);
        vue_Zindo.MajObjectifsCount();
        // The order matters: once EndsRound has handed the board over, the shuffle check is not
        // reached, so no shuffle starts on a round that is ending.
        if ((!vue_Zindo.PirateMode && EndsRound()) || DoCheckShuffle())
            return false;

        if (!vue_Zindo.PirateMode)
        {
            if (ModelZindo.IsGainRhumActif)
                ClaimRumGoal();
            if (swapFuseeEtCoquillages)
                ActionsZindo.Sauve();
        }
        if (swapFuseeEtCoquillages)
            PasseEnEtat(EtatDeJeu.jouable);

        if (IsObjectivesLessonDue)
        {
            AfficherOverlay(LightDimming);
            vue_Zindo.AfficheTutoObjectifs();
        }
        AnnounceCashModeIfDue();
        return true;
    }

    /// <summary>
    /// These marks last one turn, and one left standing would carry over into the next.
    /// ActionFaitePourCeTour is not among them, as MarkReactionsDone resets it.
    /// </summary>
    private static void ClearTurnMarks(Piece cell) =>
        cell.DoneHit =
            cell.isLockedByPirate =
            cell.isLockedByPoseidon =
            cell.hasSpreadBiereTour =
            cell.hasBreakStone =
            cell.isEtagereVide =
            cell.hasActionPoseidon =
                false;

    private void DoRotateFusees() =>
        Toggle(
            cell => cell.IsCanon,
            rocket => rocket.ChangeType(rocket.IsFuseeH ? Type.FuseeV : Type.FuseeH, TesterCasse: false)
        );

    private void DoSwapCoquillages() => Toggle(cell => cell.IsCoquillage, shell => shell.ChangerEtatCoquillage());

    /// <summary>Toggles every cell of a kind, sparing once those that came this turn.</summary>
    private void Toggle(Func<Piece, bool> isOfKind, Action<Piece> toggle)
    {
        // A horizontal rocket made this turn stays horizontal now and turns vertical at the next
        // toggle. When FinSequence skips the toggles, newlyCreated stays set, so the sparing is
        // not used up.
        foreach (Piece cell in Cells.Where(isOfKind))
        {
            if (!cell.newlyCreated)
                toggle(cell);
            cell.newlyCreated = false;
        }
    }

    /// <summary>Starts the win, the next round or the offer of moves, when one is due.</summary>
    private bool EndsRound()
    {
        PersistantInfoNiv.SavePersistantInfos(false);
        // The win is tested before the moves: objectives met with the last move, at 0 moves left,
        // win the level instead of bringing up the offer.
        if (!vue_Zindo.isWon && vue_Zindo.CheckerObjectifRempli())
        {
            Hey.LogSTD("FIN DE SEQUENCE : force win car objectifs atteints");
            vue_Zindo.isWon = true;
        }
        if (vue_Zindo.isWon)
        {
            Hey.LogSTD("ZINDO : you win !");
            SFXZindoManager.PlayFX(SFXZindoManager.ZindoSFX.Gagner);
            DoWin();
            return true;
        }

        if (!vue_Zindo.HasToDoNextRound && ModelTableaux.ForceNextTableauIfNoKey())
        {
            Hey.LogSTD("[Tableau] PLUS DE CLE MAIS PAS DE NOUVEAU ROUND A FAIRE ... ON LE FORCE !");
            vue_Zindo.HasToDoNextRound = true;
        }
        if (vue_Zindo.HasToDoNextRound)
        {
            StartNextRound();
            return true;
        }

        if (vue_Zindo.Moves > 0)
            return false;

        Hey.LogSTD("[Tableau] FinSecquence plus de coups -> perdu");
        vue_Zindo.StartRachatCoup();
        ActionsZindo.Sauve(force: true);
        ShowPopup(new Data_RachatCoupGems());
        return true;
    }

    private void StartNextRound()
    {
        const string NoNextRound = "NEXT ROUND MAIS PAS DE TABLEAU SUIVANT";

        Hey.LogSTD("[Tableau] HasToDoNextRound", ModelTableaux.GetIDRound);
        // This has to come before DoEndRound starts, because AnimNextRound takes GetIDRound as the
        // incoming round and slides away the one before it. On failure no routine starts and the
        // game is reset.
        if (!ModelTableaux.NextTableau())
        {
            Log.Exception(new MyException(NoNextRound));
            ComportementErreurs.ResetGameFromError(NoNextRound, ListeErreurs.ZINDO__ERREUR_TABLEAU);
            return;
        }

        Hey.LogSTD("[Tableau] HasToDoNextRound SUITE", ModelTableaux.GetIDRound);
        // The lesson was due on this very turn, but the change of round takes its place. Stepping
        // the count back from 2 to 1 makes it due again when the count next reaches 2.
        if (IsObjectivesLessonDue)
            countClick--;
        vue_Zindo.UpdateNumTableau(false);
        PasseEnEtat(EtatDeJeu.attente);
        StartRoutine(DoEndRound(), nameof(DoEndRound));
    }

    /// <summary>Asks the service for the rum goal's reward; false when there is none to ask for.</summary>
    private bool ClaimRumGoal()
    {
        if (!ModelZindo.ObjectifGainRhumAtteint || GainRhumEnCours)
            return false;

        // Raised before the save, so that even a callback that ran at once would lower it
        // afterwards. ReportWin waits for it to drop, and a second claim is refused until then.
        GainRhumEnCours = true;
        // Read before the save, so that the callback can pass on both this number and the one
        // ModelZindo holds by then.
        int gainNum = ModelZindo.gain_rhum_num;
        ActionsZindo.Sauve(() => GestionGainRhum(gainNum), force: true, nextStepRhum: true);
        return true;
    }

    private void GestionGainRhum(int gainNum)
    {
        vue_Zindo.CallRhumDouble(gainNum, ModelZindo.gain_rhum_num);
        GainRhumComplete();
    }

    private static void ShowPopup(AbsPopupData request) => PopUpManager.AffichePopup(request, false, false, false);
}
