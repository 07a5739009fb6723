/*
 * Switches the gauge between running and dry. MajEtatRoue sets the state at once from the model,
 * PerteRoue slides the panel in when the gauge is lost, and ReactivationGain slides it out after a
 * purchase or when the countdown ends. RoueActive holds the state and changes before the slide
 * starts, so OnUpdate and repeated calls see the new one at once. The static methods go through
 * the instance that OnStart registers and do nothing without it.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>Covers the rum gauge while a lost level keeps it switched off, and sells its early return for gems.</summary>
public sealed partial class GestionsRouesSpin : Component
{
    private const int DryText = 316;
    private const int PriceText = 317;

    private int lastTempsRestant;

    public static GestionsRouesSpin? instance { get; private set; }
    public static bool HasInstance => instance != null;
    /// <summary>
    /// Counts from zero, one below ModelZindo.gain_rhum_num; OnStart and PerteRoue keep the two in
    /// step.
    /// </summary>
    public static int IndexSpin { get; private set; }

    public bool RoueActive { get; private set; }
    public Action? TirageDeRoueComplete { get; private set; }

    public static string GetTxtCoutGem() =>
        ModelTexte.GetTexte(PriceText).Replace("{cout}", ModelZindo.GetCoutReactivationGainRhum().ToSpacedString());

    public static void UpdateScore()
    {
        if (instance == null)
            return;
        instance.WriteScore();
        JaugeRoues.MajJauge();
    }

    public static void ModeRouePrete(Action? OnComplete)
    {
        if (instance == null)
            return;
        instance.TirageDeRoueComplete = OnComplete;
        instance.OverlaySpin.SetActive(true);
        instance.OverlaySpin.KillFades();
        instance.OverlaySpin.FadeTo(0.95f, 0.25f);
    }

    public void GestionScale()
    {
        // Stretches the plank to the screen: a width of 6.47 gives a scale of 0.5.
        PlancheRoueDesactive.ScaleX = ResolutionUtils.SpriteViewWidth / PlankWidth;
        RowContent.SetScale(ResolutionUtils.FitScale(6.5f));
    }

    /// <summary>
    /// Places the panel without animation, so that it matches the model straight away.
    /// </summary>
    public void MajEtatRoue()
    {
        RoueActive = ModelZindo.IsTirelireCashmodeActif;
        ParentRoueDesactive.LocalY = RoueActive ? PosYAway : posYDesactive;
        ParentRoueDesactive.SetActive(!RoueActive);
        if (RoueActive)
        {
            JaugeRoues.Activer();
        }
        else
        {
            WriteCountdown();
            JaugeRoues.Desactiver();
        }
        WriteScore();
        TextTirelire.SetCochon(RoueActive);
        UpdateScore();
    }

    public void PerteRoue()
    {
        if (!RoueActive)
            return;
        RoueActive = false;
        ParentRoueDesactive.SetActive(true);
        TextTirelire.SetTirelire(ModelJoueur.tirelire);
        TextTirelire.SetCochon(false);
        WriteCountdown();
        JaugeRoues.Desactiver();
        ParentRoueDesactive.KillTweens();
        // The rum count returns to its first step only when the panel has come to rest.
        ParentRoueDesactive
            .LocalMoveYTo(posYDesactive, 0.15f)
            .Ease(OutBack)
            .Then(() => (IndexSpin, ModelZindo.gain_rhum_num) = (0, 1));
    }

    /// <summary>
    /// Called with the outcome of the request, and with true by OnUpdate when the wait is over. A
    /// refusal leaves the state alone and reports the missing gems.
    /// </summary>
    public void ReactivationGain(bool ok)
    {
        if (!ok)
        {
            Abs_vue.PasAssezGems(ModelZindo.GetCoutReactivationGainRhum());
            return;
        }
        // The countdown may have run out, or seen the reply, before the request's own callback.
        if (RoueActive || !IsAlive)
            return;
        if (ModelZindo.zindo_niv > ParamsZindo.TutoBateauNivMin)
            SFXManager.PlayFX(SFXManager.CommonSFX.AchatOK);
        // Must change before the slide, or OnUpdate would call this again on each frame once the
        // countdown is at zero.
        RoueActive = true;
        // Completed rather than cut off, because the slide in ends by resetting IndexSpin and
        // gain_rhum_num.
        ParentRoueDesactive.KillTweens(complete: true);
        ParentRoueDesactive.LocalMoveYTo(PosYAway, 0.25f).Ease(InBack).Then(BringGaugeBack);
    }

    protected override void OnStart()
    {
        instance = this;
        IndexSpin = ModelZindo.gain_rhum_num - 1;
        // Can only turn the state off: a gauge that MajEtatRoue has not turned on stays off here.
        RoueActive &= ModelZindo.IsGainRhumActif;
        TextTirelire.SetTirelire(ModelJoueur.tirelire);
        TextRoueDesactive.Text = ModelTexte.GetTexte(DryText);
        TextBoutonReactiver.Text = GetTxtCoutGem();
        BoutonReactiver.action = () => ActionsZindo.Reactiver(ReactivationGain);
        GestionScale();
    }

    protected override void OnUpdate()
    {
        if (RoueActive)
            return;
        int seconds = ModelZindo.TempsRestantRectivationGainRhum;
        if (seconds <= 0)
            ReactivationGain(true);
        else if (seconds != lastTempsRestant)
            WriteCountdown();
    }

    protected override void OnDestroy()
    {
        // A newer instance may have registered already and must keep its place.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Runs once the panel has left. The gauge is refreshed before it is switched on, and the piece
    /// on the cash mode cell gets its pig back, if the board and that piece exist.
    /// </summary>
    private void BringGaugeBack()
    {
        JaugeRoues.MajJauge();
        JaugeRoues.Activer();
        if (Tableau.hasCashMode)
            Tableau.getPieces?[(int)Tableau.cochonCashMode.X, (int)Tableau.cochonCashMode.Y]?.SetCochonCashMode();
        HUDZindo.Instance?.UpdateHUD();
        ParentRoueDesactive.SetActive(false);
    }

    private void WriteCountdown()
    {
        lastTempsRestant = ModelZindo.TempsRestantRectivationGainRhum;
        // The time may fall below zero before the gauge returns, so the text stops at zero.
        TextTempsRestant.Text = Texte.ToCoCTime(Math.Max(lastTempsRestant, 0));
        TextBoutonReactiver.Text = GetTxtCoutGem();
    }

    private void WriteScore() => TextScore.Text = JaugeRoues.ScoreLine(ModelZindo.concours_points);
}
