namespace MarvoZindo.Game.Shop;

public sealed partial class FreeGemsAdsOffer
{
    private const float TrackY = -0.02f;
    private const float ButtonY = -1;

    /// <summary>The most steps that the track sets apart: a longer cycle shows its first steps only.</summary>
    public const int MostShownSteps = 10;

    private readonly List<FreeGemAdsPastille> listePastilles = [];
    private readonly List<FreeGemAdsContent> listeContents = [];
    private readonly Node steps = new("Steps");
    private readonly float trackWidth;
    private readonly GaugeBar jaugeScale;
    private readonly FreeGemAdsBouton Bouton;
    private readonly Label TxtFin;
    private readonly Infobulle InfobulleAds;

    public FreeGemsAdsOffer(float width = 5.3f)
    {
        trackWidth = width - 1.5f;
        this.With(
            Kit.NavyInset(width, 1.9f).At(0, 0.53f),
            Kit.Gauge(trackWidth, out jaugeScale, 0.28f, "AtlasCommon/gauge/green").At(0, TrackY),
            steps,
            TxtFin = Kit.Body(4.8f, 0.9f, 32).At(0, ButtonY).Hidden(),
            Bouton = new FreeGemAdsBouton { actionID = OnBtnClick }.At(0, ButtonY),
            InfobulleAds = new Infobulle().At(0, ButtonY + 0.4f)
        );
    }

    /// <summary>The steps laid out on the track; none for a count below one.</summary>
    private static int ShownSteps => Math.Clamp(NB_POS, 0, MostShownSteps);

    /// <summary>
    /// How far along the track a step stands; a lone step is in the middle, and a step past the last shown stands at
    /// the track's end.
    /// </summary>
    private static float Progress(int step) => ShownSteps > 1 ? Math.Clamp((float)step / (ShownSteps - 1), 0, 1) : 0.5f;

    private void LayOutSteps()
    {
        if (listePastilles.Count == ShownSteps)
            return;
        foreach (Component old in listePastilles.Concat<Component>(listeContents))
            old.Node.Destroy();
        listePastilles.Clear();
        listeContents.Clear();
        for (int step = 0; step < ShownSteps; step++)
        {
            float x = trackWidth * (Progress(step) - 0.5f);
            listeContents.Add(steps.Add(new FreeGemAdsContent(step).At(x, 0.84f)));
            listePastilles.Add(steps.Add(new FreeGemAdsPastille().At(x, TrackY)));
        }
    }
}
