/*
 * Wraps the free gems tile, the same kind of component as the shop page uses, in a small popup
 * with a title and a short text.
 */
namespace MarvoZindo.Game.Shop;

/// <summary>Offers the free gems of the videos to a player who is still short of gems.</summary>
[Template("Popups/PopupGemAds")]
public sealed class PopupGemAds : Abs_PopUp
{
    private readonly PopupFrame frame = new(6, 5.4f, PopupArt.Crest("AtlasPopupCommon/notice/pouch"));
    private readonly Label TxtTexte;
    private readonly FreeGemsAdsOffer Offer;

    public PopupGemAds() =>
        ParentPopUp.With(
            frame,
            TxtTexte = Kit.Body(4.7f, 0.9f).At(0, 1.45f),
            Offer = new FreeGemsAdsOffer().At(0, -0.7f)
        );

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.GemsAds, y: 0);
        frame.Title.Text = ModelTexte.GetTexte(1445);
        TxtTexte.Text = ModelTexte.GetTexte(1446);
        frame.Close.action = CloseMe;
        // Done at each initialisation, so the tile shows the offer as it stands now, not as it was
        // at construction.
        Offer.Init();
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f);
}
