/*
 * Takes a level from its loaded data to the player's first move. Init builds the level model;
 * CommencerZindo then enters the launch state, whose action is LancementZindo. That lays out the
 * cells, or keeps them on a change of round, and goes on to LancerLeZindo, directly or once the
 * welcome closes. DoLancement fills the board, and HandOverToPlayer starts a lesson or opens play.
 */
using static MarvoZindo.Game.Match3.ModelPiece;

namespace MarvoZindo.Game.Match3;

// The start of a level and of each of its rounds.
public sealed partial class Tableau
{
    /// <summary>
    /// These three are text ids, looked up through ModelTexte.
    /// </summary>
    private const int WelcomeTitle = 293;
    private const int WelcomeSpeech = 294;
    private const int WelcomeButton = 295;
    private const int WinnersForAWelcome = 11;
    private const float GuideDimming = 0.95f;

    private static readonly int[] nivShowObjectifs = [1, 2, 22];

    /// <summary>
    /// True when the player has not gone past this level, so a replay of an earlier one skips the
    /// introductions.
    /// </summary>
    private static bool IsNewLevel => ModelZindo.zindo_niv >= ModelJoueur.NivMax;
    private static bool showTutoObjectifs => IsNewLevel && nivShowObjectifs.Contains(ModelZindo.zindo_niv);

    private bool IsFirstLaunch =>
        ModelZindo.zindo_niv == 1
        && IsNewLevel
        && Pieces[4, 4].color == Couleur.jaune
        && Pieces[5, 4].color == Couleur.jaune;

    /// <summary>Loads the level that the service last sent.</summary>
    public async Task Init()
    {
        Hey.LogSTD("[Tableau] Init START");
        parentPieces.LocalPosition = placementTableauInitial;
        ModelTableaux.GenererTableauxFromModelZindo();
        // Waits a frame at a time while collecteCashMode is set. The board may go away meanwhile,
        // hence the second test of IsAlive.
        while (vue_Zindo.collecteCashMode && IsAlive)
            await Delay.NextFrame();
        if (IsAlive)
            vue_Zindo.MajDatasTop();
    }

    public void CommencerZindo()
    {
        tlock = 0;
        isCelebrating = false;
        PasseEnEtat(EtatDeJeu.lancement);
    }

    private void LancementZindo()
    {
        // On a change of round the cells of the level already exist, and laying them out again
        // would lose their state.
        if (!vue_Zindo.IsInNext)
        {
            PlacerPieces();
            PiecesRoundParent.ForEach(round => round.SetActive(false));
            vue_Zindo.DoSetObjectifs();
            if (showTutoObjectifs)
                countClick = 0;
        }

        // Has to come before IsFirstLaunch, which looks for yellow at (4, 4) and (5, 4) in Pieces.
        Pieces = CellsOfRound(ModelTableaux.GetIDRound);
        isTuto = false;
        if (IsFirstLaunch)
            Welcome();
        else
            LancerLeZindo();
        vue_Zindo.SetFondNiveau();
    }

    private void Welcome()
    {
        // With 10 winners or fewer, or either switch off, the guide speaks instead. Both screens
        // receive LancerLeZindo as their callback, so the launch waits for them.
        bool showsWinners =
            !ModelPrincipal.ModeReviewAny
            && ModelCarouselGagnants.Gagnants.Count >= WinnersForAWelcome
            && RemoteConfigParams.GagnantsWelcome
            && ModelPrincipal.GagnantsWelcome;
        if (showsWinners)
            WelcomeGagnants.AfficheWelcome(ScreenNode, LancerLeZindo);
        else
            ShowGuide(WelcomeTitle, WelcomeSpeech, WelcomeButton, LancerLeZindo);
    }

    private void ShowGuide(int title, int speech, int button, Action onComplete) =>
        FilleBravo.AfficheFilleBravo(
            ScreenNode,
            ModelTexte.GetTexte(title),
            ModelTexte.GetTexte(speech),
            ModelTexte.GetTexte(button),
            onComplete,
            true,
            GuideDimming
        );

    private void LancerLeZindo()
    {
        vue_Zindo.ForceMajLayoutZindo();
        bool isRoundChange = vue_Zindo.IsInNext;
        // The opening of a level goes through ShowAllRounds; a later round, or a level resumed
        // past its first round, is placed directly.
        if (!isRoundChange && ModelTableaux.GetIDRound == 0)
        {
            StartRoutine(ShowAllRounds(), nameof(ShowAllRounds));
            return;
        }

        PlacementTableaux();
        DoLancement();
        vue_Zindo.AfficherPlateau(isRoundChange ? 0 : 0.1f, isRoundChange);
    }

    private void DoLancement()
    {
        // This can be reached after a wait, when the board is already gone.
        if (!IsAlive)
            return;

        SecuPlacerTableaux();
        DoChute();
        parentPieces.LocalPosition = placementTableauInitial;
        // FinSequence is not called when the spin lesson takes over, and the player gets the board
        // only if it returns true.
        if (!vue_Zindo.CheckTutoSpin() && FinSequence(swapFuseeEtCoquillages: false))
            HandOverToPlayer();
        HUDZindo.ShowBoutonFlecheDelay(750);
    }

    private void HandOverToPlayer()
    {
        if (listeNiveauTuto.Contains(ModelZindo.zindo_niv) && !FilleBravo.isShown && !vue_Zindo.PirateMode)
        {
            // Outside the playable state, and with isTuto set, the hint timer stays still during
            // the lesson.
            PasseEnEtat(EtatDeJeu.attente);
            isTuto = true;
            StartRoutine(LancerTuto(), nameof(LancerTuto));
            return;
        }

        PasseEnEtat(EtatDeJeu.jouable);
        // A harvest still waiting is offered over a board that is already playable.
        if (!ModelInfosMultibonus.AfficheTuto && ModelInfosMultibonus.HasRecolteEnAttente())
            HelperMultibonus.AffichePopupMultibonus();
    }
}
