/*
 * Shows and hides a screen of the cave together with its backdrop, and gives the concrete panels a
 * home button, screen measures and shared texts. Afficher and Masquer both go through Show, so an
 * override has to call the base for the panel and the backdrop to switch together. Each panel lays
 * itself out in AdapteScreen and can call PlaceHome there with its own fit.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>What the cave's panels share: a backdrop, and a way back in the top right corner.</summary>
public abstract class CavePanel : Component, ICaverne
{
    protected const int EnterTheCave = 752;
    protected const int GiftsWon = 754;
    protected const float CaveButtonScale = 0.3f;

    private const int WinnersTotal = 753;
    private const float HomeScale = 0.25f;

    private readonly Node backdrop;

    protected CavePanel(Node backdrop, Action home)
    {
        this.backdrop = backdrop;
        boutonHome = Kit.RoundButton(Hue.Blue, "AtlasCaverne/ui/back", 0.76f)
            .Named("Home")
            .ShownAt(HomeScale)
            .Ordered(1);
        boutonHome.action = home;
        // Hides the panel alone: the backdrop keeps the state it came with until the first Show.
        this.With(boutonHome).Hidden();
    }

    public bool isAffiche => Node.ActiveSelf;

    protected BoutonSprite boutonHome { get; }

    protected static float ViewWidth => ResolutionUtils.SpriteViewWidth;
    protected static float Top => ResolutionUtils.SpriteTopSafe;

    /// <summary>
    /// Built anew at each read, so a panel must read it again to show new totals.
    /// </summary>
    protected static string WinnersSummary =>
        ModelTexte
            .GetTexte(WinnersTotal)
            .Replace("{nbCadeau}", ModelCarouselGagnants.Total.ToSpacedString())
            .Replace("{valeur}", ModelCarouselGagnants.PrixTotal.ToSpacedString(2));

    public virtual void Afficher() => Show(true);

    public virtual void Masquer() => Show(false);

    public abstract void AdapteScreen();

    public virtual void UpdateVueApresAchat() { }

    /// <summary>
    /// Sets the drawn scale and the button's base scale together, so that a return to the base
    /// scale does not bring back an old size.
    /// </summary>
    protected static void Rescale(ButtonBase button, float scale)
    {
        button.Node.SetScale(scale);
        button.SetBaseScale(scale);
    }

    /// <summary>The piggy bank over the panel's title, hanging from the top of the screen.</summary>
    protected static Node PiggyHeader(out CochonTirelire piggy, out Label title) =>
        Group(piggy = new CochonTirelire().At(0, -0.55f), Kit.TitleRibbon(5.2f, out title).At(0, -1.62f));

    /// <summary>
    /// The fit shrinks the button but not its inset: at a fit of 0.8 the scale is 0.2, still 0.5
    /// units in from the right and top.
    /// </summary>
    protected void PlaceHome(float fit)
    {
        Rescale(boutonHome, HomeScale * fit);
        boutonHome.At(ViewWidth / 2 - 0.5f, Top - 0.5f);
    }

    private void Show(bool shown)
    {
        backdrop.SetActive(shown);
        SetActive(shown);
    }
}
