/*
 * Moves a wheel between its carousel slot and the front of the screen. ModeRouePrete stores the
 * caller's callback and runs RouePrete, or leaves that to OnStart through RouePreteWaiting if the
 * component has not started. Once the gain is flying, AnimeDeGain_HitHUD counts its drops, and the
 * last one leads through AnimeDeGain_Complete to RoueRetourneEnPlace, which calls back and returns
 * the wheel to its slot. GainRestant and GainNB must be set before the first drop lands.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>One rum wheel: it waits in the carousel, comes forward for a draw, and goes back or is lost.</summary>
public sealed partial class SpinController : Component
{
    /// <summary>
    /// 5.824 / 18 is a fraction of 0.32, inside the band where OnUpdate lowers the flap to 0, so a
    /// resting wheel has its flap down.
    /// </summary>
    private const float RestAngle = 5.824f;
    /// <summary>
    /// Passed through InCarousel, which divides by the scale of the outer node: at 0.65 there,
    /// ParentSpin gets 2. The floor of 0.01 avoids a division by zero.
    /// </summary>
    private const float DrawScale = 1.3f;
    private const float ReturnTime = 0.25f;

    private bool Started;
    private bool RouePreteWaiting;
    private Action? OnTirageRoueComplete;

    public int IndexSpin { get; private set; }
    public int RoueNum { get; private set; }

    /// <summary>The wheel is out of the carousel for a draw.</summary>
    public bool SpinEnCours { get; private set; }

    /// <summary>The drops of a gain that have yet to reach the HUD.</summary>
    public int GainRestant { get; set; }

    /// <summary>The rum in each drop.</summary>
    public int GainNB { get; set; }

    public void SetDatas(int indexSpin)
    {
        IndexSpin = indexSpin;
        // A negative index hides the wheel. A later valid index does not show it again, but
        // ReactiverRoue does.
        if (indexSpin < 0)
        {
            SetActive(false);
        }
        else
        {
            ParentSpin.KillTweens();
            ParentSpin.ScaleTo(1, 0.1f);
        }
        Spin.Angle = RestAngle;
        // Before the start this is left to OnStart, which makes the same call.
        if (Started)
            InitRoue();
    }

    public void InitRoue()
    {
        IconeBouton.SetActive(false);
        SpinFlou.SetActive(false);
        if (RouePreteWaiting)
            RouePrete();
    }

    public void ModeListeRoue(int roueNum)
    {
        RoueNum = roueNum;
        number.Text = $"{roueNum + 1}";
        NumRoue.SetActive(true);
        BoutonListeRoues.Enabled = true;
        Spin.Angle = RestAngle;
        mSortingGroup.Enabled = false;
        HideGainIcons();
    }

    public void ModeIntegrationPopup()
    {
        NumRoue.SetActive(true);
        DesactiverBoutonRoue();
        Spin.Angle = RestAngle;
        Sort(Layers.PopUp, 6);
    }

    public void ActiverBoutonRoue() => BoutonListeRoues.Enabled = !SpinEnCours;

    public void DesactiverBoutonRoue() => BoutonListeRoues.Enabled = false;

    public void ReactiverRoue()
    {
        SetActive(true);
        GlowReactivation.Play("GlowReactivation");
        ParentSpin.ScaleTo(1, 0.3f).Ease(OutBack);
    }

    public void ModeRouePrete(Action? OnComplete)
    {
        OnTirageRoueComplete = OnComplete;
        if (Started)
            RouePrete();
        else
            RouePreteWaiting = true;
    }

    /// <summary>
    /// The model already holds the whole gain, so the HUD shows it less the drops still in flight.
    /// With 1000 rum, drops of 50 and 3 left, this hit leaves 2 and shows 900. The clamp keeps the
    /// figure between 0 and the model's rum, and hits past the last drop change nothing on the HUD.
    /// </summary>
    public void AnimeDeGain_HitHUD()
    {
        if (--GainRestant == 0)
            StartRoutine(AnimeDeGain_Complete(), nameof(AnimeDeGain_Complete));
        if (GainRestant >= 0)
            vue_Zindo.SetNBRhum(ModelJoueur.rhum - Math.Min(Math.Max(GainRestant * GainNB, 0), ModelJoueur.rhum), true);
    }

    public void ApparitionNewRoue(float delay)
    {
        Sort(Layers.SurFX, 102);
        ParentSpin.KillTweens();
        ParentSpin.Position = new(0, 1.5f, 0);
        ParentSpin
            .Scaled(InCarousel(3.5f))
            .ScaleTo(InCarousel(1.8f), 0.3f)
            .Ease(OutBack)
            .Then(() => MoveToSlot(delay).Then(() => ModeListeRoue(RoueNum)));
    }

    public void PerteRoue()
    {
        Sort(Layers.SurFX, 101);
        ParentSpin.MoveYTo(-7.5f, 0.5f).After(1);
        JaugeRoues.Desactiver();
    }

    public void PerteRoueComplete()
    {
        // Puts the wheel that PerteRoue dropped below back in its slot at full size, ready for
        // use. The tweens are stopped first so that none moves it away again.
        Sort(Layers.PopUp, 1);
        ParentSpin.KillTweens();
        ParentSpin.At(0, 0).Scaled(1);
        ModeListeRoue(RoueNum);
    }

    protected override void OnStart()
    {
        Started = true;
        InitRoue();
    }

    private void RouePrete()
    {
        (SpinEnCours, RouePreteWaiting) = (true, false);
        NumRoue.SetActive(false);
        Sort(Layers.HUD, 11);
        DesactiverBoutonRoue();
        // Stops a move to the slot or a change of size still under way, which would fight the
        // sequence below over the same node.
        ParentSpin.KillTweens();
        Spin.KillTweens();
        new Sequence(ParentSpin)
            .Rest(1)
            .Append(ParentSpin.MoveXTo(0, 0.35f).Ease(OutCirc))
            .Join(ParentSpin.MoveYTo(0, 0.35f).Ease(InBack))
            .Join(ParentSpin.ScaleTo(InCarousel(DrawScale), 0.35f))
            .Call(() => FxAppartion.SetActive(true))
            .Append(ParentSpin.MoveYTo(-0.35f, 0.15f))
            .Join(ParentSpin.ScaleYTo(InCarousel(1.1f), 0.15f))
            .Append(ParentSpin.MoveYTo(0, 0.2f).Ease(OutBack))
            .Join(ParentSpin.ScaleYTo(InCarousel(DrawScale), 0.2f).Ease(OutBack));
    }

    private IEnumerator<Wait> AnimeDeGain_Complete()
    {
        vue_Zindo.MajDatasTop();
        VueBoutiqueGems.MajCompteurs();
        yield return Wait.Seconds(1.6f);
        RoueRetourneEnPlace();
    }

    private void RoueRetourneEnPlace()
    {
        Sort(Layers.PopUp, 1);
        // The callback runs as the wheel sets off, not when it arrives: SpinEnCours stays true for
        // the 0.25 seconds of the return, and ActiverBoutonRoue keeps the button off until then.
        OnTirageRoueComplete?.Invoke();
        OnTirageRoueComplete = null;
        MoveToSlot(0)
            .Then(() =>
            {
                SpinEnCours = false;
                ModeListeRoue(RoueNum);
            });
    }

    /// <summary>Back to the middle of its slot, where the carousel gives the wheel its place and size.</summary>
    private Tween MoveToSlot(float delay)
    {
        // Only the tween of the scale is returned, so the move must keep the same delay and
        // duration for a caller's Then to find both done.
        ParentSpin.LocalMoveTo(Vector3.Zero, ReturnTime).After(delay);
        return ParentSpin.ScaleTo(1, ReturnTime).After(delay);
    }

    /// <summary>A size given against the carousel, as the wheel's own scale there is the carousel's to set.</summary>
    private float InCarousel(float scale) => scale / Math.Max(Node.Scale.X, 0.01f);

    /// <summary>
    /// Turns the sorting group on as well, since ModeListeRoue turns it off in the carousel.
    /// </summary>
    private void Sort(SortLayer layer, int order) =>
        (mSortingGroup.Layer, mSortingGroup.Order, mSortingGroup.Enabled) = (layer, order, true);
}
