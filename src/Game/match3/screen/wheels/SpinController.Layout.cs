namespace MarvoZindo.Game.Match3;

public sealed partial class SpinController
{
    private const string Art = "AtlasRumWheel/wheel/";
    private const float Diameter = 3.6f;
    private const float ButtonSide = 6;

    /// <summary>The steps of the disc that each prize takes, anticlockwise from the top. The first is the jackpot.</summary>
    private static readonly (int From, int To)[] Sectors = [(0, 2), (2, 6), (6, 9), (9, 13), (13, 16), (16, 20)];

    private readonly Node Spin;

    /// <summary>
    /// What comes forward for a draw. The carousel places and scales the wheel's own node in its slot; this part
    /// rests at the slot's middle at scale 1, and leaves it for a draw, an arrival or a loss.
    /// </summary>
    public Node ParentSpin { get; }
    private readonly Node TaquetTransform;
    private readonly Node NumRoue;
    private readonly Label number;
    private readonly SpriteView IconeBouton;
    private readonly SpriteView SpinFlou;
    private readonly Node[] GainsIco;
    private readonly FxApparitionRoue FxAppartion;
    private readonly ClipPlayer GlowReactivation;
    private readonly SortGroup mSortingGroup = new() { Enabled = false };

    public SpinController()
    {
        SpriteView glow = Kit.Icon("AtlasFXCommons/ring", 1.3f * Diameter).Tinted(Color.Hex(0xFFE766)).Hidden();
        GlowReactivation = new ClipPlayer(
            new Clip("GlowReactivation", 0.8f)
                .Show(glow, (0, true), (0.8f, false))
                .Scale(glow, (0, 0.8f), (0.8f, 1.4f, OutQuad))
                .Alpha(glow, (0.2f, 1), (0.8f, 0))
        )
        {
            PlayOnEnable = false,
        };
        GainsIco =
        [
            .. Enumerable
                .Range(0, Sectors.Length)
                .Select(i => Group(Kit.Halo(1.7f), Kit.Icon($"{Art}prize-{i}", 1.1f)).At(0, -Diameter / 2).Hidden()),
        ];
        this.Having(mSortingGroup, GlowReactivation)
            .With(
                ParentSpin = Group(
                    FxAppartion = new FxApparitionRoue().Hidden(),
                    glow,
                    Spin = Group(new SpriteView(Art + "disc"), SpinFlou = new SpriteView(Art + "blur").Hidden()),
                    new SpriteView(Art + "hub"),
                    NumRoue = Group(number = Kit.Caption(52, 0.6f)),
                    IconeBouton = Kit.Icon(Icons.Rum, 0.7f).Hidden(),
                    TaquetTransform = Group(new SpriteView(Art + "flap")).At(0, Diameter / 2 + 0.1f),
                    Group(GainsIco),
                    BoutonListeRoues = new BoutonSprite()
                        .Having(new HitBox(ButtonSide, ButtonSide, 0.6f))
                        .Scaled(Diameter / ButtonSide)
                )
            );
        Animations = Node.Attach(new PlayAnimationSpin(NumRoue, Spin, TaquetTransform));
    }

    public BoutonSprite BoutonListeRoues { get; }
    public PlayAnimationSpin Animations { get; }
}
