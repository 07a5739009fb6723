/*
 * Stacks the covers that ScreenLoader switches: the main loading screen, the falling coins, the
 * dimmed wait overlay and the network overlay. The last two start hidden, whereas LoadingMain
 * starts shown, in step with HasLoadingMain being true at first. LogoLoading lies inside
 * OverlayLoading, so its alpha matters just while that overlay is up.
 */
namespace MarvoZindo.Game.App;

public sealed partial class ScreenLoader
{
    private readonly LoadingMain LoadingMain;
    private readonly CoinFall LoadingVues;
    private readonly Plate OverlayLoading;
    private readonly Node LogoLoading;
    private readonly Node OverlayReseau;

    public ScreenLoader() =>
        this.OnLayer(Layers.Overlay)
            .At(0, 1)
            .With(
                LoadingMain = new LoadingMain(),
                LoadingVues = new CoinFall(),
                OverlayLoading = Kit.Dimmer(DimAlpha).With(LogoLoading = Group(new WaitWheel())).Hidden(),
                OverlayReseau = Group(
                        Kit.Dimmer(0.55f),
                        Kit.NavyPanel(2.5f, 2.7f),
                        Kit.Spinner(1.1f).At(0, -0.45f),
                        Kit.Icon("AtlasLoading/signal", 0.95f).At(0, 0.62f).Floating(0.03f, 0, 1)
                    )
                    .Named("OverlayReseau")
                    .Hidden()
            );
}
