/*
 * Builds the calendar's frame, crest, scrolling list and message panel, and holds the measures
 * that place the rows. The list starts empty; SetListe fills it through the rows node.
 */
namespace MarvoZindo.Game.Social;

public sealed partial class PopupsMultibonusUGCNew
{
    private const float ListHeight = 7.4f;
    private const float ListMargin = 0.16f;
    private const float SpacingY = 1.3f;
    /// <summary>
    /// The height of the first row's centre: (7.4 - 1.3 - 0.16) / 2 = 2.97. RowY counts down from
    /// it, and the collect's scroll is measured from it.
    /// </summary>
    private const float OffsetY = (ListHeight - SpacingY - ListMargin) / 2;

    private readonly Label txtTitre;
    private readonly BoutonSprite boutonClose;
    private readonly SpriteScrollController scroller;
    private readonly Node rows;
    /// <summary>
    /// Drawn at order 205, above the calendar at 200 and a lifted row at 202.
    /// </summary>
    private readonly MultibonusUGCSousPopup sousPopup;

    public PopupsMultibonusUGCNew()
        : base(order: 200)
    {
        Node crest = Group(
            Kit.Halo(4).At(0, 0.6f),
            Kit.Icon(HelperMultibonus.GameIcon(0), 1.15f).At(-1.35f, 0.72f).Turned(14).Floating(period: 2.2f),
            Kit.Icon(HelperMultibonus.GameIcon(2), 1.15f).At(1.35f, 0.72f).Turned(-14).Floating(period: 3),
            Kit.Icon(HelperMultibonus.GameIcon(1), 1.45f).At(0, 0.95f).Floating()
        );
        var frame = new PopupFrame(5.9f, 9, crest);
        (txtTitre, boutonClose) = (frame.Title, frame.Close);
        ParentPopup.With(
            Group(
                    frame,
                    Group(Kit.Inset(5.3f, ListHeight + 0.1f), scroller = Kit.Scroller(5.3f, ListHeight, out rows))
                        .At(0, -0.45f)
                )
                .At(0, -0.75f),
            sousPopup = new MultibonusUGCSousPopup().Ordered(205)
        );
    }
}
