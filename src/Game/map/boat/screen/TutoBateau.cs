/*
 * Runs the first-visit tutorial from Init to Hide. Init darkens the screen, waits a second and
 * lets the guide speak; Point then frees the build control, shows the hand and clears the overlay.
 * Hide may come at any moment, so each delayed step checks Fini and IsAlive before it goes on.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The first visit to the shipyard: the guide speaks, then a hand points at the first thing to build.</summary>
public sealed class TutoBateau : Component
{
    private const int WelcomeText = 663;

    private readonly Plate overlay;
    private readonly Tuto FilleTuto;
    private bool Fini;

    public TutoBateau() =>
        this.OnLayer(Layers.HUD, 90)
            .With(
                overlay = new Plate(40, 40, Color.Hex(0x06122A)).Faded(0),
                MainTuto = Group(new SpriteView("AtlasCommon/finger").At(0.65f, 0.25f).Floating(0.1f, 3, 0.9f))
                    .Named("Hand")
                    .OnLayer(Layers.HUD, 95)
                    .Hidden(),
                FilleTuto = new Tuto().Hidden()
            );

    public Node MainTuto { get; }

    /// <param name="sgbouton">Lifts the control to press above the overlay.</param>
    /// <param name="suite">Runs when the guide has finished speaking.</param>
    public async Task Init(SortGroup sgbouton, Action? suite)
    {
        SetActive(true);
        overlay.FadeTo(0.8f, 0.8f).Ease(OutBack);
        FilleTuto.SetData(ModelTexte.GetTexte(WelcomeText), aGauche: false, filleSprite: true, Point);
        await AsyncUtils.Delay(1000);
        // Hide destroys the guide, so a tutorial ended during the wait must not go on to use it.
        if (!IsAlive || Fini)
            return;
        FilleTuto.DisplayTuto(true);
        GestionScale();
        // The event is static and would keep this component reachable, so OnDestroy unsubscribes.
        // Init should run once, as a second handler would outlast that single removal.
        ResolutionUtils.OnResolutionChangeSimple += GestionScale;

        void Point()
        {
            if (!IsAlive || Fini)
                return;
            sgbouton.Enabled = true;
            MainTuto.SetActive(true);
            suite?.Invoke();
            overlay.KillFades();
            overlay.FadeTo(0, 0.1f);
        }
    }

    public void Hide()
    {
        if (Fini)
            return;
        Fini = true;
        overlay.KillFades();
        // Deactivates only after the fade, or the overlay would vanish at once.
        overlay.FadeTo(0, 0.1f).Then(() => SetActive(false));
        MainTuto.KillTweens();
        MainTuto.SetActive(false);
        FilleTuto.Node.Destroy();
    }

    protected override void OnDestroy() => ResolutionUtils.OnResolutionChangeSimple -= GestionScale;

    private void GestionScale()
    {
        // Without a screen the hand stays where it is.
        if (VueBateau.Instance is { } screen)
            MainTuto.Position = screen.PositionBoutonConstruction.WithZ();
    }
}
