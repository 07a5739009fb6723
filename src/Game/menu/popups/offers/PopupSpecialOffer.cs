/*
 * Sells the one offer carried by a Data_SpecialOffer request: InitialiserPopup returns false for
 * other data, and Buy hands the purchase to the offer, doing nothing when there is none.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>A single offer of the shop, shown on its own.</summary>
[Template("Popups/PopupSpecialOffer")]
public sealed class PopupSpecialOffer : PictureOfferPopup
{
    protected override int PictureId => 0;
    protected override (int Title, int Pitch) Texts => (1458, 1459);

    public override bool InitialiserPopup() =>
        Datas is Data_SpecialOffer request && Offer(PopUpManager.typePopUps.SpecialOffer, request.Offre);

    protected override void Buy(Action<bool, bool> onComplete) => Offre?.Acheter(onComplete);
}
