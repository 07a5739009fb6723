/*
 * Builds the popup's fixed parts and fits them to the screen. The constructor makes the list and
 * the page, the latter hidden Aside to the right, under a header that both share. GestionScale
 * places the header and the close button from the current screen size, then leaves the rest to
 * FitList and to the page; it runs on creation, on a resolution change and after the list is
 * refilled.
 */
namespace MarvoZindo.Game.Social;

public sealed partial class Collections
{
    private const int HeaderOrder = 30;

    private readonly Node Header;
    private readonly BoutonSprite BoutonClose;
    private readonly Label Titre;
    private readonly PuzzleCollections Puzzle;
    private ListeCollections? Listing;

    public Collections() =>
        this.OnLayer(Layers.PopUp, 1)
            .With(
                new SpriteView("AtlasCoffres/hold").At(0, 1).Tinted(Color.Hex(0xB4A8B8)),
                new HitBox(9.4f, 12).At(0, 1),
                Listing = new ListeCollections(),
                Puzzle = new PuzzleCollections().At(Aside, 0).Hidden(),
                Header = Group(
                        Kit.NavyPanel(10.4f, 3).At(0, 0.92f).Having(new HitBox(10.4f, 3)),
                        Titre = Kit.Amount(50, 5)
                    )
                    .Ordered(HeaderOrder),
                BoutonClose = Kit.CloseButton().Ordered(HeaderOrder + 1)
            );

    public void GestionScale()
    {
        float width = ResolutionUtils.SpriteViewWidth;
        Header.LocalY = ResolutionUtils.SpriteTopSafe - 0.5f;
        BoutonClose.At(width / 2 - 0.5f, Header.LocalY);
        // The title box stops growing at a screen width of 7: a width of 9 gives 7 - 2.2 = 4.8, a
        // width of 6 gives 3.8.
        Titre.Box = Titre.Box with { X = Math.Min(width, 7) - 2.2f };
        if (Listing != null)
            FitList(Listing);
        Puzzle.GestionScale();
    }

    private static void FitList(ListeCollections list)
    {
        bool notched = ResolutionUtils.SpriteSafeZoneTop > 0;
        (list.ItemSpacing, list.BigItemSpacing, list.SeparatorsOffset) = notched
            ? (-2.7f, -3.45f, 0.45f)
            : (-2.35f, -3.1f, 0.25f);
        (list.VIPItemSpacing, list.VIPBigItemSpacing, list.VIPSeparatorsOffset) = notched
            ? (-3f, -3.75f, 0.6f)
            : (-2.7f, -3.5f, 0.45f);
        list.Node.LocalY = notched ? 1 : 1.5f;
        // Lays the rows out with the new spacings first, since SetScrollLimit reads the length
        // measured here.
        list.RefreshLayout();
        list.SetScrollLimit(
            ModelCollections.HasVIPIG ? (notched ? 206 : 192)
            : ModelCollections.HasVIP ? (notched ? 119 : 105)
            : (notched ? 53 : 45)
        );
    }
}
