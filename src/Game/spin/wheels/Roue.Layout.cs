/*
 * Builds one wheel's node tree and holds the references through which Roue animates, fills and
 * greys it. The wheel and its banner are two groups, because GestionScale scales and places each
 * by its own rule. Within the wheel, what hangs under Spin turns with the disc, while the stand,
 * hub, emblem and flapper stay still. The constructor must finish the wheel before it lists its
 * sprites.
 */
namespace MarvoZindo.Game.Spin;

public sealed partial class Roue
{
    /// <summary>
    /// Eight segments of StepSize 45 fill the 360 degrees, so the two constants have to change
    /// together.
    /// </summary>
    private const int Segments = 8;
    private const int MaxSegment = 0;
    /// <summary>
    /// At disc angle 0, segment 0 points this way and segment i points 45 * i further. With the
    /// disc at -188, segment 2 stands at 186.5 + 90 - 188 = 88.5 degrees, just beside the flapper
    /// at 90.
    /// </summary>
    private const float FirstSegmentAngle = 186.5f;
    private const float Radius = 2.7f;
    private const float BannerWidth = 5;
    private const uint MaxColour = 0xFFD23C;

    /// <summary>Where the close button sits in a narrow banner: on the ribbon's band, clear of its tail.</summary>
    private const float CloseInBannerX = 1.55f;

    private readonly Node LaRoue;
    private readonly Node LeTitre;
    private readonly Node ParentSpin;
    private readonly Node Spin;
    private readonly Node ParentClose;
    private readonly Node Jauge;
    private readonly Node JaugeMini;
    private readonly Node glitter;
    private readonly SpriteView TaquetTransform;
    private readonly SpriteView SpinFlou;
    private readonly Label TexteTitre;
    private readonly Label TexteJauge;
    private readonly Label TexteJaugeMini;
    private readonly Label TexteMax = Kit.Line(Lettering.Red, 27, 1.2f);
    private readonly Label[] TextesGains = new Label[Segments];
    private readonly GaugeBar JaugeScale;
    private readonly GaugeBar JaugeMiniScale;
    private readonly (SpriteView View, Color Tint)[] Sprites;

    public Roue(WheelDressing dressing)
    {
        this.With(
            LaRoue = Group(
                    glitter = Group(Kit.Halo(8.5f, Color.Hex(dressing.Light)), Kit.Sparkles(6.4f, 6.4f)),
                    new SpriteView("AtlasRoues/wheel/stand"),
                    ParentSpin = Group(
                        Spin = Group([.. Enumerable.Range(0, Segments).Select(index => Segment(index, dressing))])
                            .With(
                                SpinFlou = new SpriteView("AtlasRoues/wheel/blur"),
                                new SpriteView("AtlasRoues/wheel/rim")
                                    .Tinted(Color.Hex(dressing.Rim))
                                    .Turned(FirstSegmentAngle),
                                new SpriteView("AtlasRoues/wheel/pegs").Turned(FirstSegmentAngle)
                            )
                    ),
                    new SpriteView("AtlasRoues/wheel/hub"),
                    Kit.Icon(dressing.Emblem, 0.8f),
                    TaquetTransform = new SpriteView("AtlasRoues/wheel/flapper").At(0, Radius + 0.12f)
                )
                .ShownAt(0.45f),
            LeTitre = Group(
                    Kit.TitleRibbon(BannerWidth, out TexteTitre).At(-0.1f, 0),
                    Jauge = Kit.Gauge(3.2f, out JaugeScale).At(-0.1f, -0.75f).With(TexteJauge = Kit.Caption(28, 1.5f)),
                    JaugeMini = Kit.Gauge(2, out JaugeMiniScale, 0.3f)
                        .At(-0.1f, -0.7f)
                        .With(TexteJaugeMini = Kit.Caption(22, 1.2f)),
                    ParentClose = Group().At(CloseInBannerX, 0)
                )
                .ShownAt(0.8125f)
        );
        // Taken once, while the sprites still have their own tints, so that SetGrayScale can bring
        // those back after greying. The banner is left out because grey mode hides it.
        Sprites = [.. LaRoue.AllBelow<SpriteView>().Select(view => (view, view.Color))];
    }

    /// <summary>A segment, drawn upright and then turned to its place.</summary>
    private Node Segment(int index, WheelDressing dressing)
    {
        bool max = index == MaxSegment;
        uint colour =
            max ? MaxColour
            : index % 2 == 0 ? dressing.Light
            : dressing.Dark;
        // The artwork points up, at 90 degrees, so the turn subtracts 90: segment 0 turns by 96.5
        // to point at 186.5. The max segment has a smaller, lower icon to leave room for TexteMax.
        return Group(
                new SpriteView("AtlasRoues/wheel/wedge").Tinted(Color.Hex(colour)),
                TextesGains[index] = Kit.Caption(40, 1.3f).At(0, 1.87f),
                max ? TexteMax.At(0, 1.48f) : Group(),
                Kit.Icon(Icons.Rum, max ? 0.5f : 0.72f).At(0, max ? 1.05f : 1.2f)
            )
            .Turned(FirstSegmentAngle + StepSize * index - 90);
    }
}
