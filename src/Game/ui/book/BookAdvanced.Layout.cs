namespace MarvoZindo.Game.Ui;

public partial class BookAdvanced
{
    /// <summary>As a share of a page's width.</summary>
    private const float ShadowWidth = 0.4f;

    // At rest the "Next" holders show the spread. In a turn, Left and Right are the two faces of the leaf.
    private readonly Node Left = Holder(nameof(Left));
    private readonly Node LeftNext = Holder(nameof(LeftNext));
    private readonly Node Right = Holder(nameof(Right));
    private readonly Node RightNext = Holder(nameof(RightNext));

    // Both lie on the fold: the first shows the leaf on the spine's side of it, the second the page beneath beyond it.
    private readonly RectClip ClippingPlane = new(0, 0);
    private readonly RectClip NextPageClip = new(0, 0);

    private readonly SpriteView Shadow = new SpriteView("AtlasCommon/book/curl").Ordered(short.MaxValue);
    private readonly SpriteView CastShadow = new SpriteView("AtlasCommon/book/shadow").Ordered(short.MaxValue);

    public BookAdvanced(float width, float height)
    {
        PanelSize = new(width, height);
        this.With(
            ParentTemp = Group(Shadow, CastShadow).Hidden(),
            BookPanel = Group(LeftNext, RightNext, NextPageClip, ClippingPlane.With(Left.Hidden(), Right.Hidden()))
        );
    }

    public Node BookPanel { get; }

    /// <summary>Keeps the pages that are not shown.</summary>
    public Node ParentTemp { get; }

    private static Node Holder(string name) => new Node(name).Having(new SortGroup(), new RectClip(0, 0));
}
