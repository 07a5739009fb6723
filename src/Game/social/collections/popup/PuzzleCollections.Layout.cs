/*
 * Builds a puzzle's page: a board of pieces, a title in two styles, and a reward panel below. The
 * constructor makes all of it once, with the normal and VIPig variants side by side in the tree. A
 * swipe to the right goes back to the list, and swipes up and down go to the next and previous
 * page. Collections calls GestionScale, which moves only the titles and the board, as these depend
 * on the screen's safe zone.
 */
namespace MarvoZindo.Game.Social;

public sealed partial class PuzzleCollections
{
    private const int Columns = 3;
    private const int Rows = 4;
    private const float DecalageTitre = 1.5f;
    private const float HauteurTitre = 2;
    private const float HauteurBouton = 4.5f;
    private const float Side = PuzzleItemCollections.Side;
    private static readonly Vector2 TaillePiece = new(Side, -Side);
    /// <summary>
    /// The centre of the top left cell in a grid of 3 by 4 around the origin, less the Centre of a
    /// piece. Two steps right and three down by TaillePiece lead from (-Side, 1.5 Side) to (Side,
    /// -1.5 Side), the opposite corner.
    /// </summary>
    private static readonly Vector2 OffsetPiece = new Vector2(-Side, 1.5f * Side) - PuzzleItemCollections.Centre;

    private readonly Label TitrePuzzle = Kit.Caption(38, 4.7f);
    private readonly Label TitrePuzzleVIPig = Kit.Line(Lettering.Material("BubCyrilic SDF Boutique_Jeton"), 38, 4.7f);
    /// <summary>
    /// Leaves a border of 0.25 on each side of the pieces.
    /// </summary>
    private readonly SpriteView FondPuzzle = Kit.Panel(Columns * Side + 0.5f, Rows * Side + 0.5f);
    private readonly PuzzleItemCollections[] PiecesPuzzle =
    [
        .. Enumerable.Range(0, Columns * Rows).Select(_ => new PuzzleItemCollections()),
    ];
    private readonly ItemsGainsCollections[] recompenses = [new(), new(), new()];
    private readonly SwipeDetector swiper = new() { Enabled = false };
    private readonly ScaleUpAndDown FXCollectable = new(1, 1.05f, 0.4f) { Enabled = false };
    private readonly Label TxtRecompense = Kit.Caption(34, 3.2f);
    private readonly Label TxtRubanVIPig = Kit.Caption(36, 3);
    private readonly Plate MaskVIPig = BlueWash();
    private readonly Plate MaskVIPigFixe = BlueWash();
    private readonly Emitter CadreVIPig = Kit.Sparkles(5.4f, 6.8f, 10);
    private readonly Emitter EncartRecompenseVIPig = Kit.Sparkles(4.8f, 2, 4);
    private readonly Node board;
    private readonly Node shelf;
    private readonly Node EncartRecompense;
    private readonly Node GroupeRecompense;
    private readonly Node FondRecompenseNormal;
    private readonly Node FondRecompenseBouton;
    private readonly Node FondCollecte;
    private readonly Node RubanRecolte;
    private readonly Node RubanRecolteVIPig;
    private readonly Label TxtCollecte;
    private readonly BoutonSprite BoutonCollecte;

    public PuzzleCollections()
    {
        (swiper.SwipeRight, swiper.SwipeUp, swiper.SwipeDown) = (Collections.ShowListePuzzles, NextPage, PreviousPage);
        RubanRecolte = Kit.TitleRibbon(4.4f, out TxtCollecte);
        // Shares its place in FondCollecte with RubanRecolte, so the two overlap if both are
        // active.
        RubanRecolteVIPig = Group(new SpriteView("AtlasCommon/ribbon-blue").Wide(4.4f), TxtRubanVIPig.At(0, 0.05f));
        EncartRecompense = Group(
            Kit.NavyPanel(4.9f, 2.4f).At(0, 0.6f),
            FondRecompenseNormal = Group(Kit.Sparkles(4.4f, 1.6f, 3)).At(0, 0.8f),
            shelf = Group(GroupeRecompense = Group(recompenses)),
            BoutonCollecte = Kit.Hotspot(4.4f, 1)
                .Named("CollectPuzzle")
                .At(0, 0.2f)
                .With(
                    FondRecompenseBouton = Group(new SpriteView("AtlasCommon/button/green").Sized(3.7f, 0.9f)),
                    TxtRecompense.At(0, 0.04f)
                ),
            FondCollecte = Group(RubanRecolte, RubanRecolteVIPig).At(0, 0.15f),
            EncartRecompenseVIPig.At(0, 0.65f)
        );
        // The hit box has the size and centre of the popup's own, so a change to one concerns the
        // other.
        this.Having(swiper, new HitBox(9.4f, 12) { Center = new(0, 1, 0) })
            .With(
                MaskVIPigFixe.Hidden(),
                MaskVIPig.Hidden(),
                board = Group(FondPuzzle, Group(PiecesPuzzle), CadreVIPig.Ordered(21)),
                TitrePuzzle,
                TitrePuzzleVIPig,
                EncartRecompense.At(0, -3.5f).Having(FXCollectable)
            );
    }

    public void GestionScale()
    {
        const float Height = ResolutionUtils.SpriteViewHeight;
        float head = ResolutionUtils.SpriteSafeZoneTop + HauteurTitre;
        TitrePuzzle.Node.LocalY = TitrePuzzleVIPig.Node.LocalY = ResolutionUtils.SpriteTopSafe - DecalageTitre;
        // Centres the board between the title band and the HauteurBouton kept free below, then
        // lifts it by 0.5. The screen height cancels out, leaving 2.75 - head / 2: without a safe
        // zone head is 2 and the board sits at 1.75, and with a safe zone of 1 it sits at 1.25.
        board.LocalY = Height / 2 - head - (Height - head - HauteurBouton) / 2 + 0.5f;
    }

    /// <summary>Tall enough to cover the screen all through a page turn.</summary>
    private static Plate BlueWash() => new(9.4f, 36, new Color(0.05f, 0.3f, 0.7f, 0.3f));
}
