/*
 * Builds the node tree of the main loading screen and keeps the parts that the other half of the
 * class drives. Desactivable holds everything, so switching it off hides the whole screen and its
 * click blocker. Inside it, Fond carries the pictures, the text and the bar, while Overlay lies
 * beside Fond and can fade over the moment when Fond is switched on or off.
 */
namespace MarvoZindo.Game.App;

public sealed partial class LoadingMain
{
    /// <summary>
    /// Width that OnUpdate asks FitScale to fit; it has to span the foreground's items, such as the
    /// 4.9 wide logo and the 4.8 wide gauge.
    /// </summary>
    private const float ContentWidth = 6.2f;

    private readonly Plate Overlay;
    private readonly Node Fond;
    private readonly Node Desactivable;
    private readonly Node foreground;
    private readonly SpriteView Chat;
    private readonly GaugeBar LoadingBarre;
    private readonly Label Texte;
    private readonly Label TxtVersion;
    private readonly SpriteView ImgLogo;

    public LoadingMain() =>
        this.OnLayer(Layers.MainLoading)
            .With(
                Desactivable = Group(
                    Raycaster = Kit.Blocker(),
                    Fond = Group(
                        new SpriteView("AtlasLoading/voyage/horizon"),
                        new SpriteView("AtlasLoading/ship").At(0, -2.35f).Floating(0.07f, 2.5f, 3.4f),
                        new SpriteView("AtlasLoading/voyage/swell").Floating(0.06f, 0.5f, 2.7f),
                        new SpriteView("AtlasLoading/voyage/wake").Floating(0.05f, -0.6f, 3.1f),
                        foreground = Group(
                            ImgLogo = new SpriteView("AtlasLoading/logo/normal")
                                .Wide(4.9f)
                                .At(0, 3.3f)
                                .Floating(0.05f, 0.8f),
                            Texte = Kit.Caption(34, 4.6f).At(0, -4.05f),
                            Kit.Gauge(4.8f, out LoadingBarre, 0.52f).At(0, -4.68f),
                            TxtVersion = Kit.Line(Lettering.BodyLight, 20, 2).At(0, -5.35f),
                            Chat = Kit.Icon("AtlasLoading/vip-cat", 1.15f).At(2.35f, -3.85f)
                        )
                    ),
                    Overlay = new Plate(30, 30, Color.Hex(0x0B2A52)) { Alpha = 0 }
                )
            );

    public HitBox Raycaster { get; }
}
