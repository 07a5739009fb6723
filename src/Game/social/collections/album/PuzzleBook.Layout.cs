/*
 * Builds the book's cover, back board and input blockers, and fits them to the inherited page
 * size. GestionScale lets the base class size itself first, then resizes the cover faces, the
 * board, the page backs and the puzzle pages. The board is also refitted alone whenever
 * LeftBordureBack changes.
 */
namespace MarvoZindo.Game.Social;

public sealed partial class PuzzleBook
{
    /// <summary>Both pages side by side, on the narrowest screen.</summary>
    public static readonly Vector2 BaseSize = new(9.52f, 7.65f);

    private const float BoardMargin = 0.14f;

    private readonly AutoFlipAdvanced AutoFlipBook = new() { AutoStartFlip = false, PageFlipTime = 0.6f };
    private readonly SwipeDetector swipeDetect = new();
    private readonly List<SpriteView> pageBacks = [];
    private readonly SpriteView FondCouvertureImg = new("AtlasAlbum/book/cover");
    private readonly SpriteView BordureCouvertureDuLivre = new("AtlasAlbum/book/gilding");
    private readonly SpriteView BackCouvertureDuLivre = new("AtlasAlbum/book/board");
    private readonly HitBox shield = new(20, 12) { Enabled = false };
    private readonly HitBox coverGuard = new(20, 12);
    private readonly Node CouvertureDuLivre;

    public PuzzleBook()
        : base(BaseSize.X, BaseSize.Y) =>
        this.Having(AutoFlipBook, swipeDetect)
            .With(
                BackCouvertureDuLivre.Ordered(-2),
                CouvertureDuLivre = Group(FondCouvertureImg, BordureCouvertureDuLivre),
                shield.At(0, 0, -1),
                coverGuard.At(0, 0, -1)
            );

    public override void GestionScale()
    {
        base.GestionScale();
        // Centring each face at half its width puts its left edge at x = 0, so turning their
        // parent node swings the cover about the spine.
        foreach (SpriteView face in (SpriteView[])[FondCouvertureImg, BordureCouvertureDuLivre])
            face.Sized(pageWidth + BoardMargin, pageHeight + 2 * BoardMargin).At((pageWidth + BoardMargin) / 2, 0);
        FitBackBoard();
        pageBacks.ForEach(back => back.Sized(pageWidth, pageHeight));
        ListePuzzle.ForEach(page => page.GestionScale(pageWidth));
    }

    /// <summary>
    /// Width and centre both follow from the two edges: with pageWidth 4.76 the right edge is 4.9,
    /// so a left edge of -0.1 gives width 5 centred at 2.4, and -3 gives 7.9 centred at 0.95.
    /// </summary>
    private void FitBackBoard()
    {
        float right = pageWidth + BoardMargin;
        BackCouvertureDuLivre
            .Sized(right - LeftBordureBack, pageHeight + 2 * BoardMargin)
            .At((right + LeftBordureBack) / 2, 0);
    }

    /// <summary>
    /// Mirrors the paper for a leaf's reverse side and keeps it in pageBacks, which GestionScale
    /// walks to resize it.
    /// </summary>
    private Node AddPageBack()
    {
        SpriteView back = ParentTemp.Add(new SpriteView("AtlasAlbum/book/page") { FlipX = true });
        pageBacks.Add(back);
        return back.Node;
    }
}
