namespace MarvoZindo.Game.Match3;

// The board's side of the pirate cash mode.
public sealed partial class Tableau
{
    /// <summary>Shows the cash-mode board alone, in its gold frame.</summary>
    private void AffichageTableauxPirates()
    {
        ShowOnlyRound(0);
        contourOr.SetActive(true);
    }

    /// <summary>Spares the player the enemies and the beer on the turn that brings the level back.</summary>
    private void CancelActionsPirateApresCashMode() => MarkReactionsDone(true);

    private static void AnnounceCashModeIfDue()
    {
        if (!vue_Zindo.PirateMode || ModelZindo.ModePirateEnCours)
            return;

        AfficherOverlay(LightDimming);
        vue_Zindo.FinSequenceOKPourModePirate();
    }

    private void CountCashModeDown(float dt)
    {
        if (
            !vue_Zindo.PirateMode
            || !vue_Zindo.PirateModeStarted
            || CashModeIsStopping
            || ScreenLoader.HasOverlayReseau
        )
            return;

        bool effectsPlay = etat == EtatDeJeu.encours && tlock > 0;
        if (!effectsPlay)
            vue_Zindo.TRestePirateMode -= dt;
        if (vue_Zindo.TRestePirateMode <= 0)
            EndCashMode();
        vue_Zindo.MajHUDPirateMode();
    }

    private void EndCashMode()
    {
        PasseEnEtat(EtatDeJeu.attente);
        vue_Zindo.CallStopModePirate();
    }
}
