/*
 * Builds the promotion popup: a picture on top, a ribbon with the title, a carousel of cards,
 * arrows, page markers and a countdown. The cards aren't made here; Parent, handed out by the
 * carousel, is kept as the node to hold them.
 */
namespace MarvoZindo.Game.Shop;

public sealed partial class PopupPromo
{
    private const float CardsY = -1.2f;

    private readonly SpriteView FondPromo;
    private readonly Node ParentTitre;
    private readonly Label TxtTitre;
    private readonly Label TxtTitreOmbre;
    private readonly SpriteSnapScrollController SnapScroll;
    private readonly Node Parent;
    private readonly PopupPromoNavigation Navigation_;
    private readonly OfferCountdown TxtTemps;
    private readonly BoutonSprite BoutonClose;
    private readonly BoutonSprite BtnNext;
    private readonly BoutonSprite BtnPrev;

    public PopupPromo()
    {
        basePosition = new(OffScreen, 0.8f, 0);
        SnapScroll = Kit.Carousel(9.4f, 5.8f, out Parent).At(0, CardsY);
        SnapScroll._ForceSnapDistance = 1;
        // The title is two labels, the shadow added first so that it lies behind. Both need the
        // same text whenever it changes.
        ParentTitre = Group(
            new SpriteView("AtlasCommon/ribbon").Sized(6, 1.05f),
            TxtTitreOmbre = Kit.Caption(46, 4.6f).At(0.02f, 0.06f),
            TxtTitre = Kit.Caption(46, 4.6f).At(0, 0.1f)
        );
        BtnPrev = Kit.RoundButton(Hue.Blue, "AtlasCommon/icon/arrow", 0.76f).Named("Previous");
        // Mirrors the button's first child, so that both arrows can use one picture.
        BtnPrev.Node.Children[0].ScaleX = -1;
        // The extra group around ParentTitre carries the 1.42 offset, leaving ParentTitre's own
        // position at zero.
        ParentPopUp.With(
            FondPromo = new SpriteView().Fitted(4.9f, 3.76f).At(0, 3.4f),
            Kit.Sparkles(4.4f, 3).At(0, 3.6f),
            SnapScroll,
            Group(ParentTitre).At(0, 1.42f),
            BtnPrev.At(0, -0.3f),
            BtnNext = Kit.RoundButton(Hue.Blue, "AtlasCommon/icon/arrow", 0.76f).Named("Next").At(0, -0.3f),
            Navigation_ = new PopupPromoNavigation().At(0, -4.3f),
            TxtTemps = new OfferCountdown().At(0, -4.82f),
            BoutonClose = Kit.CloseButton().At(2.3f, 5.1f)
        );
    }
}
