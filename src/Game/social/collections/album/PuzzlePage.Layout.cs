/*
 * Lays out a page as three blocks: title at the top, card grid below it, reward button at the
 * bottom. The constructor places the parts inside each block at the fixed BaseWidth scale.
 * GestionScale then moves and scales the blocks for the real page width, so offsets within a block
 * need no recalculation. The book calls it on resize, and UpdatePuzzle calls it again when the
 * page's state may have changed.
 */
namespace MarvoZindo.Game.Social;

public sealed partial class PuzzlePage
{
    private const float BaseWidth = 8.25f;
    private const float HeightRatio = 1.607f;
    private const float GridHeight = 8;
    private const float TitleHeight = 1;

    private readonly SpriteView paper = new("AtlasAlbum/book/page");
    private readonly SpriteView ImagePuzzleGris = Kit.Inset(6.5f, GridHeight + 0.25f);
    private readonly Label TxtTitre = Kit.Paragraph(Lettering.White, 42, 6, 1.1f);
    private readonly Label TxtLock = Kit.LightBody(5.2f, 1.6f, 44);
    private readonly Label TxtRecompense = Kit.Caption(46, 4.2f);
    private readonly Label txtRecompenseUnique = Kit.Caption(76, 5);
    private readonly Label txtRecompenseAllGem = Kit.Caption(56, 2.2f);
    private readonly Label txtRecompenseAllRhum = Kit.Caption(56, 2.2f);
    private readonly Label txtRecompenseAllTirelire = Kit.Caption(56, 2.2f);
    private readonly SpriteView FondBoutonRecompense = new SpriteView("AtlasCommon/button/blue").Sized(4.8f, 1.05f);
    private readonly BoutonSprite BoutonNext = Kit.RoundButton(Hue.Blue, "AtlasCommon/icon/arrow").Named("NextPage");
    private readonly BoutonSprite BoutonPrevious = Kit.RoundButton(Hue.Blue, "AtlasCommon/icon/arrow")
        .Named("PreviousPage");
    private readonly BoutonSprite BoutonRecompense = Kit.Hotspot(4.8f, 1.05f).Named("CollectPuzzle");
    private readonly Label TxtComplete;
    private readonly Node LePuzzle;
    private readonly Node ParentPieces;
    private readonly Node BoutonRecolte;
    private readonly Node GroupeRecompense;
    private readonly Node GORecompenseAll;
    private readonly Node GroupeComplete;
    private readonly Node GroupeLock;
    /// <summary>
    /// Remembers the last width given, so that UpdatePuzzle can lay the page out again without
    /// knowing the book; BaseWidth serves until the first resize.
    /// </summary>
    private float width = BaseWidth;

    /// <summary>
    /// ParentPieces is offset by one column and one and a half rows because slots are placed from
    /// the top left: three columns then centre on x = 0, and four rows sit at y = 3, 1, -1 and -3.
    /// The previous arrow reuses the next arrow's icon, turned 180 degrees by its group.
    /// </summary>
    public PuzzlePage() =>
        this.With(
            paper,
            TxtTitre,
            LePuzzle = Group(
                ImagePuzzleGris,
                ParentPieces = Group().At(-PuzzleItem.Size.X, 1.5f * PuzzleItem.Size.Y),
                GroupeLock = Group(Kit.Icon("AtlasCommon/icon/lock", 2.2f).At(0, 1), TxtLock.At(0, -1.2f)),
                BoutonNext.At(3.68f, 0),
                Group(BoutonPrevious).At(-3.68f, 0).Turned(180),
                GroupeComplete = Kit.TitleRibbon(6, out TxtComplete).At(0, -GridHeight / 2 - 0.8f)
            ),
            BoutonRecolte = Group(
                GroupeRecompense = Group(
                    GORecompenseAll = Group(
                            txtRecompenseAllGem.At(-2.3f, 0),
                            txtRecompenseAllRhum,
                            txtRecompenseAllTirelire.At(2.3f, 0)
                        )
                        .At(0, 0.85f),
                    txtRecompenseUnique.At(0, 0.85f),
                    BoutonRecompense.At(0, -0.35f).With(FondBoutonRecompense, TxtRecompense.At(0, 0.05f))
                )
            )
        );

    /// <summary>
    /// At width 8.25 the scale is 1, the height about 13.26 and the grid 8, which leaves 3.66 for
    /// the reward. The grid's centre is then at y = 1.63, the reward's at -4.5 and the title's at
    /// 6.15.
    /// </summary>
    public void GestionScale(float pageWidth)
    {
        width = pageWidth;
        var (scale, height) = (width / BaseWidth, HeightRatio * width);
        float grid = GridHeight * scale;
        float rewardHeight = height - grid - TitleHeight - 0.6f * scale;
        // A collected puzzle hides its reward, so the grid is centred on the page (y = 0) instead
        // of hanging just under the title.
        float topInset = Puzzle is { collecte: true } ? (height - grid) / 2 : TitleHeight;
        paper.Sized(width, height);
        TxtTitre.At(0, (height - TitleHeight) / 2 + 0.02f).Scaled(scale);
        LePuzzle.At(0, (height - grid) / 2 - topInset).Scaled(scale);
        BoutonRecolte.At(0, 0.3f * scale + (rewardHeight - height) / 2).Scaled(scale);
    }
}
