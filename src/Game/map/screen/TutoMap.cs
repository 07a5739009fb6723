/*
 * Runs the first visit as a chain of timed steps: Init dims the screen and shows the first line,
 * whose callback starts SecondLine, whose own callback shows the hand. VueMap starts the chain and
 * calls Hide once the first island is pressed. Hide or destruction can come during any wait, so
 * the steps test IsOver before they touch the nodes again.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The first visit to the map: the guide says two lines, then a hand points at the first island.</summary>
public sealed class TutoMap : Component
{
    private const int WelcomeText = 577;
    private const int TapIslandText = 578;

    private readonly Plate overlay;
    private readonly Node MainTuto;
    private readonly Tuto FilleTuto;
    private bool Fini;

    public TutoMap() =>
        this.OnLayer(Layers.HUD, 90)
            .With(
                overlay = new Plate(40, 40, Color.Hex(0x06122A)).Faded(0),
                MainTuto = Group(new SpriteView("AtlasCommon/finger").At(0.1f, -0.1f).Floating(0.1f, 3, 0.9f))
                    .Named("Hand")
                    .Hidden(),
                FilleTuto = new Tuto().Hidden()
            );

    private bool IsDestroyed => !IsAlive;
    private bool IsOver => Fini || IsDestroyed;

    public async Task Init()
    {
        SetActive(true);
        overlay.FadeTo(0.8f, 0.8f).Ease(OutBack);
        FilleTuto.SetData(
            ModelTexte.GetTexte(WelcomeText),
            aGauche: true,
            filleSprite: false,
            () => SecondLine().Forget()
        );
        await AsyncUtils.Delay(1000);
        if (IsOver)
            return;
        FilleTuto.DisplayTuto(true);
        // GestionScale ignores its argument, so default is enough to place the hand before the
        // first resolution change.
        GestionScale(default);
        ResolutionUtils.OnResolutionChange += GestionScale;
    }

    public void Hide()
    {
        if (Fini)
            return;
        // Set before anything is torn down, so that a step still waiting in Init or SecondLine
        // stops instead of using the guide destroyed below.
        Fini = true;
        overlay.KillFades();
        overlay.FadeTo(0, 0.1f).Then(() => SetActive(false));
        FilleTuto.Node.Destroy();
    }

    public void GestionScale(Vector2 size) => MainTuto.Position = VueMap.PositionMainTuto;

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also holds when Init stopped
    /// before it subscribed.
    /// </summary>
    protected override void OnDestroy() => ResolutionUtils.OnResolutionChange -= GestionScale;

    private async Task SecondLine()
    {
        if (IsOver)
            return;
        FilleTuto.DisplayTuto(false);
        await AsyncUtils.Delay(500);
        if (IsOver)
            return;
        FilleTuto.SetData(ModelTexte.GetTexte(TapIslandText), aGauche: false, filleSprite: true, ShowHand);
        FilleTuto.DisplayTuto(true);
    }

    private void ShowHand()
    {
        if (IsOver)
            return;
        MainTuto.SetActive(true);
        overlay.FadeTo(0, 0.5f);
    }
}
