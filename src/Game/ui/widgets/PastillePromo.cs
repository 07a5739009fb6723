/*
 * Runs one promotion at a time: Init stores it and dresses the badge, then OnUpdate counts down,
 * animates the title or picture according to the type, and ends it when the time is up. Letter
 * picks the title's styling from the type and a lit flag, and Beats supplies the rhythm by
 * flipping that flag. A null Promo means idle: updates and taps then do nothing. A tap opens the
 * popup through the action set in Init.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>The button of a timed promotion: its picture, its title and its countdown.</summary>
public sealed partial class PastillePromo : BoutonSprite
{
    private const int Welcome = 0;
    private const int Spring = 1;
    private const int Ghostly = 3;
    private const int Wordless = 6;
    private const int Nautical = 7;
    private const float tpsClignote = 0.3f;
    private const float PulsePeriod = 2;

    private Action? OnPromoFini;
    private string title = "";
    /// <summary>
    /// The remaining time last written to the label. Init sets it to 0, which no running promotion
    /// can equal, so the first update writes the text.
    /// </summary>
    private int shownSeconds;
    private float tTime;
    private bool tState;

    public ModelOffrePromo? Promo { get; private set; }

    /// <summary>
    /// Promo has to be stored before DisplayTexte runs, since Letter reads the type from it.
    /// </summary>
    public void Init(ModelOffrePromo promo, Action? onPromoFini)
    {
        (Promo, OnPromoFini, title, shownSeconds) = (promo, onPromoFini, ModelTexte.GetTexte(promo.texte), 0);
        ImagePromo.Sprite = PictureOf(promo.TypePromo);
        DisplayTexte();
        Confetti.SetActive(promo.TypePromo is Welcome or (>= 2 and <= 7) or 29 or 30);
        ParticulesNoel.SetActive(promo.TypePromo == Spring);
        action = AffichePopupPromo;
    }

    public void DisplayTexte() => Letter(lit: true);

    public void AffichePopupPromo()
    {
        // The badge also shows over the slot machine, where there is no board to wait for.
        if (Promo != null && (!Tableau.HasInstance || Tableau.CanClick()))
            PopUpManager.AffichePopup(new Data_Promos(Promo, null));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Promo == null)
            return;
        // Read from the deadline at each frame instead of being counted down here, so a stretch
        // without updates does not make the countdown drift.
        int remaining = ModelPrincipal.GetTempsRestantTo(Promo.Echeance);
        if (remaining <= 0)
        {
            Expire();
            return;
        }
        // The label is rewritten only when the number of seconds changes, not at each frame.
        if (remaining != shownSeconds)
            TxtTemps.Text = Texte.ToCoCTime(shownSeconds = remaining, 2, 90);

        // Beats advances the clock as a side effect. Each guard runs only once its type has
        // matched, so a promotion uses a single period.
        switch (Promo.TypePromo)
        {
            case Welcome when Beats(PulsePeriod):
                TxtPromo.ScaleTo(new Vector3(0.11f, 0.15f, 1), 0.1f).Yoyo(6);
                break;
            // The lit lettering goes with the rest scale, and the other lettering with a title a
            // tenth wider (0.11 against 0.1).
            case Spring or Ghostly when Beats(tpsClignote):
                Letter(tState);
                TxtPromo.Scaled(tState ? TitleScale.X : 0.11f, TitleScale.Y);
                break;
            case Wordless when Beats(tpsClignote):
                ImagePromo.Sprite = tState ? PictureOf(Wordless) : SpriteBlackFridaySnd;
                break;
        }
    }

    private static string Presets(string material, string gradient) =>
        $"<material={Lettering.FontName} {material}><gradient=Gradient{gradient}>";

    private void Letter(bool lit) =>
        TxtPromo.Text = (Promo?.TypePromo, lit) switch
        {
            (Spring, true) => Presets("PastilleBlanc", "PastilleBlanc") + title,
            (Spring, false) => Presets("Pastille1", "Pastille1") + title,
            (Ghostly, true) => Presets("PastillePromo", "Pastille") + title,
            (Ghostly, false) => Presets("Pastille3", "Pastille3") + title,
            (Nautical, _) => Presets("Pastille7", "Pastille7") + title,
            (Wordless, _) => "",
            _ => title,
        };

    /// <summary>
    /// Returns true once per period and flips tState. The period is subtracted rather than the
    /// clock zeroed, so the excess carries over: at 0.28, a frame of 0.05 passes a period of 0.3
    /// and leaves 0.03.
    /// </summary>
    private bool Beats(float period)
    {
        if ((tTime += Clock.Delta) < period)
            return false;
        (tTime, tState) = (tTime - period, !tState);
        return true;
    }

    /// <summary>
    /// Both fields are cleared before the callback runs, so it finds no promotion here and cannot
    /// be called twice for the same one. The badge is hidden after it returns.
    /// </summary>
    private void Expire()
    {
        Action? onEnd = OnPromoFini;
        (Promo, OnPromoFini) = (null, null);
        onEnd?.Invoke();
        SetActive(false);
    }
}
