/*
 * Plays the end of a won level as one long routine. DoWin puts the board on hold and starts
 * SequenceAnimeGagne, which runs the fireworks, reports the win, may show an interstitial,
 * delivers the rum and raises the points per cell before it follows up the win. Steps that end in
 * a callback lower or raise a flag, which the routine polls with Wait.Until, so each flag must be
 * reset before its step begins.
 */
namespace MarvoZindo.Game.Match3;

// From the winning move to the service's verdict and the rum.
public sealed partial class Tableau
{
    private const string WinOverlay = "__zindogagne";

    /// <summary>The level is won, and the next has not started.</summary>
    private bool isCelebrating;

    /// <summary>Only plain pieces fall from the sky.</summary>
    private bool finpartie;
    /// <summary>
    /// RetourGagne raises this when the service has answered the win, which lets ReportWin go on.
    /// </summary>
    private bool FxWinFini;
    private bool LivraisonRhumOK;
    private bool VideoForceEnCours;

    /// <summary>The points a cell was worth before the win.</summary>
    private int ptsCases;

    public static List<Piece> RecupereBonusZindo() => [.. instance?.Cells.Where(cell => cell.soloClick) ?? []];

    // The frame loop leaves the timers alone while the board waits.
    private static IEnumerator<Wait> SpendLock()
    {
        // Counts down the field itself, because the TLock property keeps the larger value: with
        // 0.5 left, writing 0.48 through it would change nothing.
        for (; tlock > 0; tlock -= Clock.Delta)
            yield return Wait.Frame;
    }

    private static IEnumerator<Wait> SpendFalls()
    {
        for (; tchute > 0; tchute -= Clock.Delta)
            yield return Wait.Frame;
    }

    private void DoWin()
    {
        PasseEnEtat(EtatDeJeu.attente);
        isCelebrating = true;
        tfin = Clock.Time;
        // Recorded before Fireworks puts the moves left to use.
        ModelZindo.zindo_coups_gagne = vue_Zindo.Moves;
        DesactiveFxConnection();
        vue_Zindo.CallWinPartie();
        FxWinFini = false;
        StartRoutine(SequenceAnimeGagne());
    }

    private IEnumerator<Wait> SequenceAnimeGagne()
    {
        Hey.LogSTD("[Tableau] SequenceAnimeGagne START");
        ptsCases = ModelZindo.zindo_multiplicateur_de_point;
        yield return Wait.For(Fireworks());

        ScreenLoader.ShowOverlay(WinOverlay);
        yield return Wait.For(ReportWin());
        if (ModelAds.CanShowInterstitialZindo())
            yield return Wait.For(PlayInterstitial());
        ScreenLoader.HideOverlay(WinOverlay);

        Hey.LogSTD("Livraison rhum START");
        DeliverRum();
        yield return Wait.Until(() => LivraisonRhumOK);
        Hey.LogSTD("Livraison rhum COMPLETE");
        yield return Wait.For(RaisePointsPerCell());

        ModelZindo.PreloadVideo();
        Hey.LogSTD("[Tableau] SequenceAnimeGagne GenererTableauxFromModelZindo");
        ModelTableaux.GenererTableauxFromModelZindo();
        FollowUpWin();
    }

    /// <summary>Sets off the boosters left on the board, then turns the moves left into more.</summary>
    private IEnumerator<Wait> Fireworks()
    {
        List<Piece> plain = [.. Cells.Where(cell => cell.isnormal)];
        List<Piece> boosters = RecupereBonusZindo();
        yield return Wait.Seconds(1.4f);

        // Moves need plain pieces to be spent on. With 5 moves and no plain piece, or plain pieces
        // and 0 moves, the boosters still go off, but the routine ends without a fall.
        bool spendsMoves = finpartie = plain.Count > 0 && vue_Zindo.Moves > 0;
        if (boosters.Count > 0)
            yield return Wait.For(ExploseBonusFinNiveau());
        if (!spendsMoves)
            yield break;

        yield return Wait.For(SpendLock());
        yield return Wait.Seconds(0.1f);
        DoChute();
        yield return Wait.For(SpendFalls());
        finpartie = false;

        bool done = false;
        // The end of the routine and its callback are separate signals, so both are awaited.
        yield return Wait.For(vue_Zindo.RecupereCoup(plain, boosters, () => done = true));
        yield return Wait.Until(() => done);
    }

    private IEnumerator<Wait> ExploseBonusFinNiveau()
    {
        SetOff(cell => cell.IsCouleur);
        yield return Wait.For(SpendLock());
        // This pass queries the board afresh once the first one's lock has run out, so it takes
        // the soloClick cells as they stand then.
        SetOff(cell => cell.soloClick);
        yield return Wait.For(SpendLock());
        yield return Wait.Seconds(0.1f);

        void SetOff(Func<Piece, bool> isChosen)
        {
            foreach (Piece booster in Cells.Where(isChosen))
                booster.DoMeBoum(noadj: false, isCombo: true, nbPiece: 0, aDroite: true, normalCombo: false);
        }
    }

    /// <summary>Tells the service. The board goes when it answers, or sooner if it is slow.</summary>
    private IEnumerator<Wait> ReportWin()
    {
        // If the answer comes after 0.3 seconds, the timer is stopped below and the board hidden
        // at once; if it takes 2 seconds, the timer has hidden it at 0.8.
        Routine hiding = CallAfter(0.8f, vue_Zindo.CacherPlateau);
        if (ClaimRumGoal())
        {
            yield return Wait.Until(() => !GainRhumEnCours);
            yield return Wait.Seconds(1);
        }

        ActionsZindo.Gagne(RetourGagne);
        yield return Wait.Until(() => FxWinFini);
        if (!hiding.IsDone)
        {
            hiding.Stop();
            vue_Zindo.CacherPlateau();
        }
        // LivraisonRhumOK must drop before DeliverRum, which raises it at once when there is no
        // rum; lowering it later would leave the sequence waiting.
        FxWinFini = LivraisonRhumOK = false;
    }

    private IEnumerator<Wait> PlayInterstitial()
    {
        VideoForceEnCours = true;
        yield return Wait.Seconds(1);
        ModelAds.ShowInterstitialZindo(VideoForceComplete);
        yield return Wait.Until(() => !VideoForceEnCours);
        yield return Wait.Seconds(1);
    }

    private void DeliverRum()
    {
        int rum = FromServiceZindo.GainRhumLivre;
        if (rum < 1)
        {
            FinLivraisonRhumWin();
            return;
        }

        if (ModelZindo.zindo_niv > ParamsZindo.TutoBateauNivMin)
        {
            bool hasVideo = ModelAds.CanShowRewardedZindo(true);
            bool hasExtra = ModelZindo.RewardedAddRhum > 0;
            if (hasVideo && hasExtra)
                ModelAds.PreloadVideoZindo();
            // A VIP gets the doubling without a video, but with RewardedAddRhum at 0 there is
            // nothing to add, so nobody is offered it.
            bool doubleRhum = hasExtra && (hasVideo || ModelPrincipal.IsVIPVideoRewarded);
            ShowPopup(new Data_LivraisonRhum(rum, FinLivraisonRhumWin, doubleRhum));
        }
        else
            ShowPopup(new Data_LivraisonRhumDebut(FinLivraisonRhumWin));
        // The popup already has its data, so clearing the amount keeps the same rum from being
        // delivered again.
        FromServiceZindo.GainRhumLivre = 0;
    }

    private void RetourGagne() => FxWinFini = true;

    private void FinLivraisonRhumWin() => FxWinFini = LivraisonRhumOK = true;

    /// <summary>
    /// The result is ignored, so a video that failed lets the win go on just as a finished one
    /// does.
    /// </summary>
    private void VideoForceComplete(bool ok) => VideoForceEnCours = false;
}
