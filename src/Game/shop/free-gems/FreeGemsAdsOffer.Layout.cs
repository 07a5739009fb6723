namespace MarvoZindo.Game.Shop;

public sealed partial class FreeGemsAdsOffer
{
    private const float TrackWidth = 3.9f;
    private const float TrackY = -0.02f;
    private const float ButtonY = -1;

    private readonly List<FreeGemAdsPastille> listePastilles = [];
    private readonly List<FreeGemAdsContent> listeContents = [];
    private readonly Node steps = new("Steps");
    private readonly GaugeBar jaugeScale;
    private readonly FreeGemAdsBouton Bouton;
    private readonly Label TxtFin;
    private readonly Infobulle InfobulleAds;

    public FreeGemsAdsOffer() =>
        this.With(
            Kit.NavyInset(5.3f, 1.9f).At(0, 0.53f),
            Kit.Gauge(TrackWidth, out jaugeScale, 0.28f, "AtlasCommon/gauge/green").At(0, TrackY),
            steps,
            TxtFin = Kit.Body(4.8f, 0.9f, 32).At(0, ButtonY).Hidden(),
            Bouton = new FreeGemAdsBouton { actionID = OnBtnClick }.At(0, ButtonY),
            InfobulleAds = new Infobulle().At(0, ButtonY + 0.4f)
        );

    /// <summary>How far along the track a step stands; a lone step is in the middle.</summary>
    private static float Progress(int step) => NB_POS > 1 ? (float)step / (NB_POS - 1) : 0.5f;

    private void LayOutSteps()
    {
        if (listePastilles.Count == NB_POS)
            return;
        foreach (Component old in listePastilles.Concat<Component>(listeContents))
            old.Node.Destroy();
        listePastilles.Clear();
        listeContents.Clear();
        for (int step = 0; step < NB_POS; step++)
        {
            float x = TrackWidth * (Progress(step) - 0.5f);
            listeContents.Add(steps.Add(new FreeGemAdsContent(step).At(x, 0.84f)));
            listePastilles.Add(steps.Add(new FreeGemAdsPastille().At(x, TrackY)));
        }
    }
}
