/*
 * Builds the shop page and fits it to the screen. The constructor stacks a backdrop, a scroller
 * with the gem and rum sections, and an awning with the title and close button, then adds the
 * header beside the page. GestionScale places the sections from the free gems offer, the coupon
 * and the rum on sale, and turns scrolling on when they don't fit. It reads
 * LesOffresRhum.IsActiveInterne, so MajOffres has to run before it.
 */
namespace MarvoZindo.Game.Shop;

public sealed partial class VueBoutiqueGems
{
    private const float ColumnWidth = 6.9f;
    private const float SizeGems = 8;
    private const float SizeFreeGems = 4;
    private const float SizeRhum = 4.35f;
    private const float SizeCoupon = 1;
    private const float SizeHeader = 0.5f;
    private const float SizeFooter = 0.5f;
    private const float PosYStart = 0.5f;
    private const float PosYGemsBase = -0.7f;
    private const float ParentYBase = 4.49f;
    private const float PosOffresRhumY_sansCoupon = -0.65f;
    private const float PosOffresRhumY_avecCoupon = PosOffresRhumY_sansCoupon - SizeCoupon;

    private readonly Node Page;
    private readonly Node Fond;
    private readonly Node FondTop;
    private readonly Node ContentTransform;
    private readonly SpriteScrollController Scroller;
    private readonly BoutonSprite BoutonClose;
    private readonly Label TitreBoutique;
    private readonly Label TitreGems;
    private readonly Label TitreCoffres;
    private readonly Node ParentGems;
    private readonly Node ParentOffresGems;
    private readonly Node FreeGemsParent;
    private readonly FreeGemsAdsOffer FreeGemsOffer;
    private readonly CouponBoutique CouponGems;
    private readonly OffresRhumBoutique LesOffresRhum;
    /// <summary>
    /// Two rows of three: tile 4 has column 1 and row 1, which puts it at x 0, y -4.96.
    /// </summary>
    private readonly ConteneurOffreNormale[] OffresGems =
    [
        .. Enumerable
            .Range(0, 6)
            .Select(i => ConteneurOffreNormale.Gems(i).At(2.26f * (i % 3 - 1), -1.62f - 3.34f * (i / 3))),
    ];
    private readonly ConteneurOffreNormale[] OffresCoffre =
    [
        .. Enumerable.Range(0, ChestModel.Kinds).Select(i => ConteneurOffreNormale.Chest(i).At(2.4f * (i - 1), -2.5f)),
    ];

    public VueBoutiqueGems()
    {
        ContentTransform = Group(
            ParentGems = Group(
                    Kit.TitleRibbon(4.6f, out TitreGems),
                    FreeGemsParent = Group(
                        Kit.Panel(6.75f, 3.8f).At(0, -1.8f),
                        FreeGemsOffer = new FreeGemsAdsOffer(width: 6.05f).At(0, -1.78f)
                    ),
                    ParentOffresGems = Group(OffresGems)
                        .With(CouponGems = new CouponBoutique(CouponBoutique.TypeCouponBoutique.Gems).At(0, 0.58f))
                )
                .Hidden(),
            LesOffresRhum = new OffresRhumBoutique(),
            // Chests are the slot machine's to sell: this section stays hidden.
            Group(OffresCoffre).With(Kit.TitleRibbon(4.6f, out TitreCoffres)).Named("ParentCoffres").Hidden()
        );
        Scroller = new SpriteScrollController().Having(PointerProbe.DragArea(12, 14));
        Page = Group(
            Fond = Group(
                    new SpriteView("AtlasBoutique/stall").At(0, 1),
                    Kit.Sparkles(6.5f, 11, rate: 4).At(0, 1),
                    Kit.Blocker()
                )
                .Faded(0),
            Scroller.With(Scroller.ToScroll.With(ContentTransform.At(ContentAwayX, ParentYBase))),
            FondTop = Group(
                    new SpriteView("AtlasBoutique/awning")
                        .At(0, 5)
                        .Having(new HitBox(10, 2.4f) { Center = new(0, 0.6f, 0) }),
                    Board(2.7f, 0.74f).At(0, 4.56f),
                    TitreBoutique = Kit.Amount(40, 2.1f).At(0, 4.58f),
                    BoutonClose = Kit.CloseButton()
                )
                .Faded(0)
        );
        BoutonClose.action = () => FermerBoutique();
        this.Named("Boutique").OnLayer(Layers.SurPopUp).With(Page.Hidden(), LayOutHeader());
    }

    /// <param name="hideHeaderClose">The header is shown without the page, on a board of its own.</param>
    public void GestionScale(bool hideHeaderClose)
    {
        float scale = ResolutionUtils.FitScale(ColumnWidth, 0.87f);
        float inset = ResolutionUtils.SpriteSafeZoneTop;
        ScaleHeader(scale, hideHeaderClose);
        // A closing page fades out as it stands.
        if (hideHeaderClose)
            return;

        ContentTransform.Scaled(scale).LocalY = ParentYBase - inset;
        CouponGems.SetActive(HasCouponActif);
        // Zero when absent, so the sums below need no separate cases.
        float coupon = HasCouponActif ? SizeCoupon : 0;
        float freeGems = HasFreeGemsOffer ? SizeFreeGems : 0;
        // Under both the free gems and a coupon banner the gem tiles sit a little lower, and the rum section does not.
        float tilesDrop = HasFreeGemsOffer && HasCouponActif ? 0.1f : 0;
        float gemSection = SizeGems + freeGems + coupon;
        // The coupon counts twice when rum is shown, since each section has its own banner. With a
        // coupon, rum and no free gems: 8 + 1 + 4.35 + 1 = 14.35.
        float height = gemSection + tilesDrop + (LesOffresRhum.IsActiveInterne ? SizeRhum + coupon : 0);
        // Dividing by the scale turns the room on screen into the content's own units, in which
        // height is measured. A negative result is spare room.
        float overflow = height - (ResolutionUtils.SpriteViewHeight - SizeHeader - inset - SizeFooter) / scale;
        // Spare room is split evenly above and below: an overflow of -2 lowers the top from 0.5 to
        // -0.5. Content that is too tall keeps its top at 0.5 and scrolls.
        float top = PosYStart + Math.Min(0, overflow / 2);

        ParentGems.LocalY = top;
        FreeGemsParent.LocalY = PosYGemsBase;
        // The gem banner is a child of this node, 0.58 above its origin, so it moves down with the
        // tiles into the room made for it. With free gems and a coupon, y is -0.7 - 4 - 0.1 - 1 =
        // -5.8.
        ParentOffresGems.LocalY = PosYGemsBase - freeGems - tilesDrop - coupon;
        LesOffresRhum.SetCouponActif(
            HasCouponActif,
            top - gemSection,
            HasCouponActif ? PosOffresRhumY_avecCoupon : PosOffresRhumY_sansCoupon
        );
        Scroller.ScrollableY = overflow > 0;
        if (Scroller.IsActive != overflow > 0)
            Scroller.IsActive = overflow > 0;
        // The scroller works outside the scaled content, so the overflow is multiplied back by the
        // scale; SizeFooter adds some room below the last tiles.
        Scroller.SetContentOverflowY(-0.1f, scale * (SizeFooter + overflow));

        FondTop.LocalY = 1 - inset;
        // Set after FondTop has moved: the button is its child and would be carried along by a
        // later move. The header's CornerRoom counts on this 0.5 from the right edge.
        BoutonClose.Node.Position = new(
            ResolutionUtils.SpriteViewWidth / 2 - 0.5f,
            ResolutionUtils.SpriteTopSafe - 0.5f,
            0
        );
    }
}
