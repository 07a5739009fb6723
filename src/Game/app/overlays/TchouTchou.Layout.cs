/*
 * Builds the splash: background, logos, spinner and progress, all under screen, the node that
 * Reset switches. Parent groups the two logos so that the exit can scale them together without
 * touching the rest. The speaker lies outside screen, so hiding the splash does not switch off the
 * jingle's source. The tree shares a layer with ScreenLoader but is given order 10.
 */
namespace MarvoZindo.Game.App;

public sealed partial class TchouTchou
{
    private readonly Sound tchoutchou_clip = "shell/splash";
    private readonly Speaker tchoutchou_src;
    private readonly Node screen;
    private readonly Node Parent;
    private readonly SpriteView Fond;
    private readonly SpriteView LogoAndroid;
    private readonly SpriteView LogoIOS;
    private readonly SpriteView LoaderQuiTourne;
    private readonly GaugeBar ProgressBar;
    private readonly Label ProgressText;

    public TchouTchou() =>
        this.OnLayer(Layers.Overlay, order: 10)
            .At(0, 1)
            .With(
                tchoutchou_src = new Speaker(),
                screen = Group(
                    Kit.Blocker(),
                    Fond = new SpriteView("AtlasLoading/splash"),
                    Parent = Group(LogoAndroid = Logo(), LogoIOS = Logo()).At(0, 0.5f),
                    LoaderQuiTourne = Kit.Spinner(0.9f).At(0, -3.2f),
                    ProgressText = Kit.Line(Lettering.BodyLight, 22, 4.4f).At(0, -4.1f),
                    ProgressBar = new GaugeBar("AtlasCommon/gauge/amber", 4, 0.22f).At(-2, -4.55f)
                )
            );

    private static SpriteView Logo() => new SpriteView("AtlasLoading/logo/normal").Wide(4.6f);
}
