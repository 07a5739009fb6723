/*
 * Chains the popups that appear over a freshly loaded shop. The welcome promotion leads to the
 * regular one, which leads to HideScreenBehind, each popup receiving the next step as its
 * callback. REVIEW_Start instead works through a fixed queue.
 */
using static MarvoZindo.Game.Menu.Data_PasAssezDe;

namespace MarvoZindo.Game.Shop;

public sealed partial class VueBoutiqueGems
{
    private const int LeastPromoSeconds = 10;

    private static void AffichePopupWelcome() => ShowPromotion(ModelBoutique.PromoWelcome, AffichePopupPromo);

    private static void AffichePopupPromo() => ShowPromotion(ModelBoutique.Promos, HideScreenBehind);

    private static void ShowPromotion(ModelOffrePromo? promo, Action next)
    {
        // An offer with 10 seconds left is skipped and one with 11 is shown. Skipping still calls
        // next, so the chain goes on.
        if (promo != null && ModelPrincipal.GetTempsRestantTo(promo.Echeance) > LeastPromoSeconds)
            PopUpManager.AffichePopup(new Data_Promos(promo, next) { OnTopOfAll = true });
        else
            next();
    }

    /// <summary>Shows a store's reviewer the products that play would only offer much later.</summary>
    private static void REVIEW_Start()
    {
        ModelOffre?[] boats = [ModelBoutique.OffreCompleteBateau1, ModelBoutique.OffreCompleteBateau2];
        TypeBesoin[] needs = [TypeBesoin.Jeton2, TypeBesoin.Jeton3, TypeBesoin.Jeton4];
        // OfType drops boat offers that are null, so the queue holds three to five popups.
        Queue<AbsPopupData> popups = new([
            .. boats.OfType<ModelOffre>().Select(offer => new Data_SpecialOffer(offer, null)),
            .. needs.Select(need => new Data_PasAssezDe(need)),
        ]);
        ShowNext();

        void ShowNext()
        {
            if (!popups.TryDequeue(out AbsPopupData? popup))
                return;
            (popup.OnTopOfAll, popup.OnClose) = (true, ShowNext);
            PopUpManager.AffichePopup(popup);
        }
    }
}
