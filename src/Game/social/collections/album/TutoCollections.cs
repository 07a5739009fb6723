/*
 * Runs the tutorial as a timed sequence: a pause, a darkening overlay, a second pause, the guide's
 * message, then the pointing finger. Init starts it without waiting, and the clicked callback
 * fires when the player dismisses the message. Hide ends it at whatever stage it has reached.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The album's first-visit tutorial: a word from the guide, then a finger that shows how to turn the page.</summary>
public sealed class TutoCollections : Component
{
    private const int WelcomeText = 702;
    private const int PauseMilliseconds = 1000;

    private readonly Plate overlay = new Plate(20, 20, Color.Hex(0x06122A)).Faded(0);
    private readonly Node MainTuto = Group(new SpriteView("AtlasCommon/finger").Floating(0.1f, 14, 1.2f));
    private readonly Tuto FilleTuto = new();
    private bool Fini;

    public TutoCollections() => this.With(overlay, MainTuto.Hidden(), FilleTuto.OnLayer(Layers.PopUp, 1).Hidden());

    private bool IsOver => Fini || !IsAlive;

    public void Init(Action clicked) => Run(clicked).Forget();

    /// <summary>
    /// Fini makes later calls return at once, so the guide is destroyed a single time although the
    /// owner calls this at every flip.
    /// </summary>
    public void Hide()
    {
        if (Fini)
            return;
        Fini = true;
        overlay.FadeTo(0, 0.1f).Then(() => SetActive(false));
        FilleTuto.Node.Destroy();
    }

    public void GestionScale(float scale) => MainTuto.At(1.4f * scale, 0.5f);

    private async Task Run(Action clicked)
    {
        await AsyncUtils.Delay(PauseMilliseconds);
        // Checked after each wait, because Hide or the component's destruction can happen
        // meanwhile and the guide may no longer exist.
        if (IsOver)
            return;
        SetActive(true);
        overlay.FadeTo(0.8f, 0.8f).Ease(OutBack);
        FilleTuto.SetData(ModelTexte.GetTexte(WelcomeText), aGauche: false, filleSprite: true, PointAtPage);
        await AsyncUtils.Delay(PauseMilliseconds);
        if (IsOver)
            return;
        FilleTuto.SetActive(true);
        FilleTuto.DisplayTuto(true);

        // Runs from the guide's message; the finger then stays until Hide, while the overlay
        // clears to show the page.
        void PointAtPage()
        {
            if (IsOver)
                return;
            MainTuto.SetActive(true);
            overlay.FadeTo(0, 0.5f);
            clicked();
        }
    }
}
