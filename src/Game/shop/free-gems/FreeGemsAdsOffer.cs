/*
 * Runs the round of free gems: a click on the button leads to a video if one is needed, then to
 * the request for the gems, then to Deliver, which flies them and moves to the next step. ModelAds
 * holds the true step, and etape_actu is the copy on display, refreshed by Init and MajEtape. When
 * the round is over the step is negative, and OnUpdate shows the time left until the next one.
 * Init must run first, as it lays out the steps.
 */
namespace MarvoZindo.Game.Shop;

/// <summary>A row of steps that each give gems for a video, then a wait for the next round. It is 3 units high.</summary>
public sealed partial class FreeGemsAdsOffer : Component
{
    private const string CollectOverlay = "ads_free_gem";
    private const string RefreshOverlay = "majadsgem";

    private int etape_actu;
    private bool MajEnCours;

    public static int NB_POS => ModelAds.GemsNbEtapes;

    /// <summary>A step is being collected.</summary>
    public bool LivraisonEnCours { get; private set; }

    /// <summary>A step was collected since the shop's page opened.</summary>
    public bool LastLivraisonDone { get; set; }

    private bool IsFinished => etape_actu < 0;

    public void Init()
    {
        etape_actu = ModelAds.GemsEtape;
        LayOutSteps();
        TxtFin.SetActive(false);
        SetEtape(anime: false);
    }

    public void MajEtape()
    {
        etape_actu = ModelAds.GemsEtape;
        SetEtape(anime: true);
    }

    public void OnBtnClick(int id)
    {
        // Drops a click on a step that the model has already left.
        if (id != ModelAds.GemsEtape)
            return;
        // The button and an overlay block further clicks until the delivery or the failure is
        // dealt with.
        Bouton.HideButton();
        LivraisonEnCours = true;
        ScreenLoader.ShowOverlay(transparent: true, CollectOverlay);
        if (FreeGemAdsBouton.NeedsVideo(id))
            ModelAds.ShowRewardedGemBoutique(VideoComplete);
        else
            VideoComplete(true);
    }

    public void VideoComplete(bool success)
    {
        // Loads the next video whether or not this one succeeded.
        ModelAds.PreloadAdGemBoutique();
        if (success)
        {
            ActionsBoutique.RecolteGemGratuit(() => Deliver().Forget());
            return;
        }
        // The step hasn't changed, but this brings back the button that the click had hidden.
        MajEtape();
        LivraisonEnCours = false;
        ScreenLoader.HideOverlay(CollectOverlay);
        PopupArt.ExplainMissedVideo(InfobulleAds);
    }

    protected override void OnUpdate()
    {
        // Held back during a delivery, so that the last gems can fly before the countdown takes
        // over.
        if (IsFinished && !LivraisonEnCours)
            MajTexteFin();
    }

    // A request lost with its session never answers.
    protected override void OnDisable() => LivraisonEnCours = MajEnCours = false;

    private void SetEtape(bool anime)
    {
        for (int step = 0; step < listePastilles.Count; step++)
        {
            // At step 2, steps 0 and 1 are ticked; a finished round ticks them all.
            listePastilles[step].SetEtat(step, etape_actu, IsFinished || step < etape_actu, anime);
            listeContents[step].SetEtat(step, etape_actu);
        }
        // Once finished, the bar stays where it was, since a negative step has no place on the
        // track.
        if (!IsFinished)
        {
            jaugeScale.KillTweens();
            if (anime)
                jaugeScale.ScaleXTo(Progress(etape_actu), 0.2f).After(0.2f);
            else
                jaugeScale.Value = Progress(etape_actu);
        }
        Bouton.SetEtat(etape_actu, anime);
    }

    private async Task Deliver()
    {
        // The model has moved on by now, so the step just collected is the one before. An index
        // outside the shown steps gives null, and the gems then start from the world's origin.
        VueBoutiqueGems.LanceFXMultiple(
            listeContents.ElementAtOrDefault(ModelAds.GemsEtape - 1)?.Node,
            FromServicesVideoAds.LastGainGem,
            onComplete: () => ScreenLoader.HideOverlay(CollectOverlay)
        );
        await AsyncUtils.Delay(200);
        if (!IsAlive)
            return;
        MajEtape();
        (LivraisonEnCours, LastLivraisonDone) = (false, true);
        VueBoutiqueGems.UpdateOffres();
        if (!IsFinished)
            return;
        await AsyncUtils.Delay(300);
        // Asked again after the wait, as a new round may have begun meanwhile.
        if (IsAlive)
            TxtFin.SetActive(IsFinished);
    }

    /// <summary>
    /// Runs every frame once the round is over. A step that is 0 or more means a new round, which
    /// is shown at once; otherwise the time left is written, and at zero the shop is asked for
    /// fresh data.
    /// </summary>
    private void MajTexteFin()
    {
        int left = ModelPrincipal.GetTempsRestantTo(ModelAds.GemsHeureNext);
        if (ModelAds.GemsEtape >= 0)
        {
            TxtFin.SetActive(false);
            MajEtape();
            ModelAds.PreloadAdGemBoutique();
        }
        else if (left > 0)
            TxtFin.Text = ModelTexte.GetTexte(1438).Replace("{reste}", Texte.ToCoCTime(left));
        else if (!MajEnCours && !ActionsBoutique.maj_boutique_en_cours)
        {
            // Keeps the following frames from sending the same request again until the answer
            // comes.
            MajEnCours = true;
            ScreenLoader.ShowOverlay(RefreshOverlay);
            ActionsBoutique.MajBoutique(_ =>
            {
                ScreenLoader.HideOverlay(RefreshOverlay);
                MajEnCours = false;
            });
        }
    }
}
