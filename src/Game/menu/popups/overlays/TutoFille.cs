/*
 * Shows a tutorial guide, the current one being held in FilleActu. AfficheTuto removes the
 * previous guide, adds a new one and calls Init, which hands the text and a local Close to the
 * Tuto panel. Close starts the fade-out and runs the continuation straight away, whereas HideTuto
 * destroys the guide without running it.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The tutorial guide: explains the next step in a bubble over a dark overlay.</summary>
[Template(TemplateName)]
public sealed class TutoFille : Component
{
    private const string TemplateName = "Popups/TutoFille";

    private readonly Plate Overlay;
    private readonly Tuto tuto;

    public TutoFille() =>
        this.OnLayer(Layers.MegaTop).With(Overlay = Kit.Dimmer(0), tuto = new Tuto().OnLayer(Layers.MegaTop, 1));

    public static TutoFille? FilleActu { get; private set; }

    /// <param name="filleSprite">She points.</param>
    /// <param name="limitClics">Puts the guide on the click whitelist, which outlives her.</param>
    public static void AfficheTuto(
        string textTuto,
        bool aGauche,
        bool filleSprite,
        Action? onClose,
        bool limitClics = false
    )
    {
        HideTuto();
        if (Templates.Make<TutoFille>(TemplateName) is not { } fille)
            return;
        FilleActu = World.Add(fille);
        fille.Init(textTuto, aGauche, filleSprite, onClose, limitClics);
    }

    /// <summary>Removes the guide at once; her continuation never runs.</summary>
    public static void HideTuto()
    {
        FilleActu?.Node.Destroy();
        FilleActu = null;
    }

    protected override void OnUpdate() => tuto.GestionScale();

    protected override void OnDestroy()
    {
        if (FilleActu == this)
            FilleActu = null;
    }

    private void Init(string textTuto, bool aGauche, bool filleSprite, Action? onClose, bool limitClics)
    {
        // Unlike TutoDoigt.Init, this doesn't clear the whitelist first.
        if (limitClics)
            BoutonSprite.AutoriseClicOn(this);
        tuto.SetData(textTuto, aGauche, filleSprite, Close);
        tuto.GestionScale();
        tuto.DisplayTuto(true);
        Clock.Scale = 1;
        Overlay.FadeTo(0.8f, 0.3f).Ease(OutBack);

        // Hide has already emptied FilleActu when onClose runs, so a continuation that opens
        // another guide doesn't cut this one's fade short.
        void Close()
        {
            Hide();
            onClose?.Invoke();
        }
    }

    private void Hide()
    {
        FilleActu = null;
        // The node is destroyed when the fade ends, at 0.4 s. A newer guide may be current by
        // then, hence the check in OnDestroy.
        Overlay.FadeTo(0, 0.2f).Ease(InBack).After(0.2f).Then(() => Node.Destroy());
    }
}
