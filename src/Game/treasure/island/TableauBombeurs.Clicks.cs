/*
 * Carries a click on the buy button through to a settled board. TakeClick starts the matching
 * animation and sends the request, OnCompleteAchat takes the reply, and FinAction closes the click
 * and starts another while the button is held. Animation and reply may end in either order, so
 * they meet through flags: finiRajout and finiFusion tell of the animation, retourServeur and
 * FinEtapeServeurOK of the reply, and finiAnim of the click as a whole.
 */
using static MarvoZindo.Game.State.ModelTresor;

namespace MarvoZindo.Game.Treasure;

public sealed partial class TableauBombeurs
{
    /// <summary>How much faster each click of a long press is than the last.</summary>
    private const float ACCELERATION = 1.1f;

    private bool CancelAsync;
    private bool finiAnim;
    private bool finiRajout;
    private bool finiFusion;
    private bool retourServeur;
    private bool FinEtapeServeurOK;
    private bool WasOnAutoMode;
    private bool AutoClickEnAttente;
    private int NbAutoMode;

    /// <summary>
    /// Fusing a row or finishing the stage needs no rum; only adding a stick does, and holding
    /// exactly the cost is enough.
    /// </summary>
    public static bool CanDoAction => is_upgradable || is_complete || ModelJoueur.rhum >= cout_explosion;

    /// <summary>A click is being taken, or the last one of the stage has been.</summary>
    public bool ClicEnAttente { get; set; }

    /// <summary>
    /// Grows by a tenth with each click of a long press: after three it is 1.331. It speeds up the
    /// clock and shortens the pause between clicks.
    /// </summary>
    private float Pace => MathF.Pow(ACCELERATION, NbAutoMode);

    public void ClickBoutonAchat() => TakeClick().Forget();

    public void OnCompleteAchat(ResultatActionTresor resultae)
    {
        if (!IsAlive)
            return;
        boutonAchat.ReactiveBouton();
        PopUpManager.MajCompteurs();
        MajTexteBoutonActif();
        if (!OnIsland)
            OnUpdateCaverne?.Invoke();
        switch (resultae)
        {
            case ResultatActionTresor.OK or ResultatActionTresor.upgrade_OK:
                // Only success sets this. After a refusal for lack of rum it stays false, so
                // WaitBeforeSetTab redraws without waiting for a fusion.
                retourServeur = true;
                break;
            case ResultatActionTresor.pas_assez_rhum:
                OfferRum();
                break;
            case ResultatActionTresor.mauvaise_etape:
                ImpossibleState.EndGame("AvancerIle => Mauvaise Etape", ListeErreurs.TRESOR__MAUVAISE_ETAPE);
                return;
            case ResultatActionTresor.finEtape_OK or ResultatActionTresor.gain_cadeau:
                // Releases WaitBeforeChangeNiveau, which holds the stage's closing animation until
                // this is true.
                FinEtapeServeurOK = true;
                // The request's overlay would leave its spinner over the rest of the animation.
                if (stageEnd != null)
                    ScreenLoader.ShowOverlay(transparent: true, FinalOverlay, logoTransparent: true);
                FinAction().Forget();
                return;
            default:
                ImpossibleState.EndGame(
                    $"AvancerIle => resultat inconnu: {(int)resultae}",
                    ListeErreurs.TRESOR__RESULTAT_INVALIDE
                );
                return;
        }

        // The final fusion was already playing but the reply did not end the stage, so it is
        // undone. An added stick is redrawn at once, while a fusion first has to finish gathering
        // its row.
        if (stageEnd != null)
            CallOffStageEnd();
        else if (finiRajout && retourServeur)
        {
            finiRajout = retourServeur = false;
            Redraw();
        }
        else
            StartRoutine(WaitBeforeSetTab());
    }

    private async Task TakeClick()
    {
        if (ClicEnAttente)
            return;
        if (!CanDoAction)
        {
            OfferRum();
            return;
        }
        ClicEnAttente = true;
        // The last reply is in but its animation still runs, so this click waits for it. On false,
        // HurryAnimation has already released ClicEnAttente.
        if (retourServeur && !finiAnim && !await HurryAnimation())
            return;

        NbAutoMode = boutonAchat.IsLongPressed ? NbAutoMode + 1 : 0;
        Clock.Scale = Math.Clamp(Pace, 1, 99);
        boutonAchat.DesactiveBouton();
        MajtexteBoutonInactif();
        boutonClose.isActive = false;
        OnStartAction?.Invoke();
        // Cleared before the animation starts, because FusionFinale sets ClicEnAttente again to
        // block clicks until the stage is over.
        AutoClickEnAttente = finiAnim = ClicEnAttente = FinEtapeServeurOK = retourServeur = false;
        // A reply may have given the stage another width or height since its cells were laid out.
        if (lesCases.Count != ColumnsLaid * RowsLaid)
            InitialiserTableau();
        // Completion is tested first, so a board that is both complete and upgradable gets the
        // final fusion.
        if (is_complete)
            FusionFinale();
        else if (is_upgradable)
            Fusion();
        else
            RajouterUneDynamite();
        // Sent after the animation has started, since OnCompleteAchat reads the stageEnd and
        // finiRajout set by it.
        ActionsTresor.AvancerIle(OnCompleteAchat);
    }

    /// <summary>Runs the last click's animation out at double speed. False when the waiting click is to be dropped.</summary>
    private async Task<bool> HurryAnimation()
    {
        Clock.Scale = 2;
        while (!finiAnim && !CancelAsync)
            await AsyncUtils.Delay(100);
        // Checked again because the state may have changed during the wait. A cancelled click is
        // dropped without offering rum.
        if (!CancelAsync && CanDoAction)
            return true;
        if (!CancelAsync)
            OfferRum();
        (ClicEnAttente, CancelAsync, Clock.Scale) = (false, false, 1);
        return false;
    }

    private void OfferRum()
    {
        Abs_vue.PasAssezRhum(cout_explosion, ForceReaffichageTableau, false, false);
        ActionsTresor.ForceCallAvancerIleEnAttente();
    }

    private IEnumerator<Wait> WaitBeforeSetTab()
    {
        // FusionnerUneLigne raises finiFusion after 1.3 seconds, once its sticks have stopped;
        // redrawing earlier would catch them in flight.
        while (!finiFusion && retourServeur)
            yield return Wait.Frame;
        finiFusion = false;
        Redraw();
    }

    private void Redraw()
    {
        SetterLeTableauActuel(true);
        MajTexteBoutonActif();
        FinAction().Forget();
    }

    /// <summary>Ends an action, and clicks again while the button is held.</summary>
    private async Task FinAction()
    {
        // Several paths end here for one click; finiAnim lets only the first through until
        // TakeClick clears it.
        if (finiAnim)
            return;
        boutonClose.isActive = true;
        ScreenLoader.HideOverlay(ActionsTresor.IleOverlay);
        OnFinAction?.Invoke();
        MajJauge();
        (Clock.Scale, finiAnim) = (1, true);

        bool held = boutonAchat.IsLongPressed;
        if (!AutoClickEnAttente && held && CanDoAction && !FinEtapeServeurOK)
        {
            WasOnAutoMode = AutoClickEnAttente = true;
            // The pause is 250 ms at normal pace and 116 ms after eight held clicks, but at least
            // 1 ms. The board may be closed or destroyed meanwhile, hence the check that follows.
            await AsyncUtils.Delay(Math.Max(1, (int)(250 / Math.Max(1, Pace))));
            if (!IsAlive || !TableauAffiche)
                return;
            boutonAchat.FakeDownEffect();
            ClickBoutonAchat();
        }
        else if ((WasOnAutoMode && !held) || !CanDoAction || FinEtapeServeurOK)
        {
            // Rum is offered here only when a held run has used it up; after a single click, the
            // next press makes the offer.
            if (WasOnAutoMode && !CanDoAction && !FinEtapeServeurOK)
                OfferRum();
            (NbAutoMode, WasOnAutoMode) = (0, false);
            ActionsTresor.ForceCallAvancerIleEnAttente();
        }
    }
}
