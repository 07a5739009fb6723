/*
 * Gives SpeechBubble two texts around a picture, in one of two arrangements built once in the
 * constructor. SetDataCanon picks the arrangement and stores the texts, and the base class then
 * types them through Messages and ContinueLine, which read the shown arrangement each time they
 * are asked.
 */
namespace MarvoZindo.Game.App;

/// <summary>A tutorial bubble with two messages and a picture of the rocket clearing a row or a column.</summary>
public sealed class TutoCanon : SpeechBubble
{
    private readonly Arrangement canonH;
    private readonly Arrangement canonV;
    private Arrangement shown;
    private string mTextTutoCanon1 = "";
    private string mTextTutoCanon2 = "";

    public TutoCanon()
    {
        // Set from the start, since Messages and ContinueLine read it without a null test.
        shown = canonH = Arrange(
            Message(3.9f, 0.66f, 26).At(0, 0.8f),
            Message(3.9f, 0.66f, 26).At(0, -0.44f),
            new SpriteView("AtlasPopupFilles/rocket/row").At(0, 0.18f),
            imageScale: 0.74f
        );
        canonV = Arrange(
            Message(3.1f, 0.88f, 26).At(-0.4f, 0.66f),
            Message(3.1f, 0.88f, 26).At(-0.4f, -0.28f),
            new SpriteView("AtlasPopupFilles/rocket/column").At(1.6f, 0.08f),
            imageScale: 0.851f
        );
    }

    protected override (Label, string)[] Messages => [(shown.First, mTextTutoCanon1), (shown.Second, mTextTutoCanon2)];
    protected override Label ContinueLine => shown.Continue;

    public void SetDataCanon(
        string textTuto1,
        string textTuto2,
        bool aGauche,
        bool isHorizontal,
        bool filleSprite,
        Action? onClose
    )
    {
        (mTextTutoCanon1, mTextTutoCanon2) = (textTuto1, textTuto2);
        canonH.Root.SetActive(isHorizontal);
        canonV.Root.SetActive(!isHorizontal);
        // Must come before Prepare, which empties and mirrors the labels of the shown arrangement.
        shown = isHorizontal ? canonH : canonV;
        Prepare(aGauche, filleSprite, onClose);
        shown.Footer.SetScale(Side, 1);
        // The picture keeps its own size while being mirrored back: on the right, the row picture
        // gets -0.74 across and 0.74 down.
        shown.Image.SetScale(Side * shown.ImageScale, shown.ImageScale);
    }

    /// <summary>
    /// Both arrangements are added to the same Page, so SetDataCanon must switch one off whenever
    /// it switches the other on.
    /// </summary>
    private Arrangement Arrange(Label first, Label second, SpriteView image, float imageScale)
    {
        Node footer = Footer(out Label line);
        return new(Page.Add(Group(image, first, second, footer)), first, second, footer, line, image.Node, imageScale);
    }

    private sealed record Arrangement(
        Node Root,
        Label First,
        Label Second,
        Node Footer,
        Label Continue,
        Node Image,
        float ImageScale
    );
}
