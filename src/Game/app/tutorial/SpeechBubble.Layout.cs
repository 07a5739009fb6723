namespace MarvoZindo.Game.App;

public abstract partial class SpeechBubble
{
    private const float TextScale = 0.5f;
    private const float BubbleWidth = 4.35f;
    private const float BubbleHeight = 2.55f;
    private const float TailLength = 0.24f;
    private const float BubbleLeft = 2.45f;

    /// <summary>
    /// Where she takes the tap: a strip along the foot up to the top of the bubble and out to its far end, and above
    /// it her head and hat, so that what shows beside her head or past the bubble keeps its own taps.
    /// </summary>
    private const float BubbleTop = 3.05f;
    private const float BubbleEnd = BubbleLeft + TailLength + BubbleWidth;
    private const float GuideLeft = 0.1f;
    private const float GuideRight = 2.35f;
    private const float GuideTop = 3.32f;

    private readonly Node parentMove;
    private readonly Node parentText;
    private readonly Guide filleDoigt;
    private readonly Guide fille2;

    // The bubble grows out of the tip of its tail.
    protected SpeechBubble() =>
        this.OnLayer(Layers.HUD, order: 100)
            .With(
                parentMove = Group(
                        parentText = Group(
                                Page = Group(
                                        Kit.Bubble(BubbleWidth, BubbleHeight),
                                        new SpriteView("AtlasCommon/panel/bubble-tail")
                                            .Turned(-90)
                                            .At(0.005f - BubbleWidth / 2, 0)
                                    )
                                    .At(TailLength + BubbleWidth / 2, 0)
                            )
                            .At(BubbleLeft, 1.75f),
                        filleDoigt = Standing(GuidePose.Pointing),
                        fille2 = Standing(GuidePose.HandsOnHips).Hidden(),
                        new HitBox(BubbleEnd, BubbleTop).At(BubbleEnd / 2, BubbleTop / 2),
                        new HitBox(GuideRight - GuideLeft, GuideTop).At((GuideLeft + GuideRight) / 2, GuideTop / 2)
                    )
                    .At(-Offstage, Floor)
            );

    /// <summary>The inside of the bubble, around its centre.</summary>
    protected Node Page { get; }

    protected static Label Message(float width, float height, float size) =>
        Kit.Body(width / TextScale, height / TextScale, size / TextScale).Scaled(TextScale);

    protected static Node Footer(out Label line) =>
        Group(line = Kit.Line(Lettering.Body with { Face = Color.Hex(0x1C78D2) }, 23, 3.6f))
            .At(0, -0.93f)
            .Floating(0.015f, 0, 0.9f);

    private static Guide Standing(GuidePose pose) => new Guide(pose).Scaled(-0.98f, 0.98f).At(1.22f, -0.95f);
}
