/*
 * Runs a purchase from the tap to the answer, one at a time. AchatOffre goes straight to the
 * store, while AchatPromo first asks the service whether the promotion still holds. Both claim
 * achat_en_cours through TryBeginPurchase and end in Purchase, which blocks the screen, calls
 * InAppStore and frees the flag when the store answers. ModelOffre.LAST_ID_ACHAT has to name the
 * offer before Purchase runs, because it is sent along with the product. A successful purchase may
 * then lead to the coupon popup.
 */
namespace MarvoZindo.Game.State;

public static partial class ActionsBoutique
{
    private const string PurchaseKey = "boutique";
    private const string PromoKey = "boutiquepromo";
    private const int PromoOverText = 594;
    private const int BusyText = 595;

    private static bool achat_en_cours;
    /// <summary>
    /// True while AnnounceCoupon waits, so that a second purchase in that time does not queue a
    /// second popup.
    /// </summary>
    private static bool awaitsCouponPopup;

    /// <summary>Buys the product of the offer last chosen, then answers (success, cancelled).</summary>
    public static void AchatOffre(PackPaiement offre, Action<bool, bool>? OnComplete)
    {
        // A refused start is answered as cancelled, not as failed, since TryBeginPurchase has
        // already told the player why.
        if (TryBeginPurchase())
            Purchase(offre, OnComplete);
        else
            OnComplete?.Invoke(false, true);
    }

    /// <summary>Buys the offer of that position in a promotion, then answers (success, cancelled).</summary>
    public static void AchatPromo(ModelOffrePromo offre, int pos, Action<bool, bool>? OnComplete)
    {
        if (!TryBeginPurchase())
        {
            OnComplete?.Invoke(false, true);
            return;
        }

        ModelOffre pack = offre.offres[pos];
        ScreenLoader.ShowOverlay(PromoKey);
        new PHP_Boutique_ValiderPromo { num_groupe_promo = offre.TypePromo, num_pack_paiement = pack.num }.Send(
            OnChecked
        );

        void OnChecked()
        {
            ScreenLoader.HideOverlay(PromoKey);
            string? verdict = FromValidePaiementMobile.prevalidation_promo;
            if (verdict == "OK")
            {
                // AchatOffre relies on its caller for this index; here it is set only once the
                // promotion is accepted, just before Purchase reads it.
                ModelOffre.LAST_ID_ACHAT = pack.ID_PACK_ACHAT;
                Purchase(pack.infoPaiement, OnPurchased);
                return;
            }

            // Purchase is not reached on this path, so the flag has to be freed here or later
            // purchases would be refused as busy.
            achat_en_cours = false;
            ShowStoreDialog(verdict == "EN_COURS" ? BusyText : PromoOverText);
            // Any verdict other than OK or EN_COURS, null included, is treated as a promotion that
            // is over, and the catalogue is reloaded even if it is not due.
            if (verdict != "EN_COURS")
                MajBoutique(force: true);
            OnComplete?.Invoke(false, true);
        }

        void OnPurchased(bool success, bool cancelled)
        {
            // The service accepted this promotion before the store was called, so an unfinished
            // purchase is cancelled there with the same two numbers.
            if (!success)
                new PHP_Boutique_AnnulerPromo
                {
                    num_groupe_promo = offre.TypePromo,
                    num_pack_paiement = pack.num,
                }.Send();
            OnComplete?.Invoke(success, cancelled);
        }
    }

    /// <summary>Says, in the device's own dialog, why nothing can be bought.</summary>
    public static void ShowStoreDialog(int text, Action? onClose = null) =>
        NativeDialogs.AfficheDialog(
            ModelTexte.GetTexte(593),
            ModelTexte.GetTexte(text),
            ModelTexte.GetTexte(28),
            onClose,
            forceAffichage: true,
            preventReset: true
        );

    /// <summary>
    /// Tests and claims in one step: true means that the caller now holds achat_en_cours and must
    /// see that it is released. A replacement text takes precedence over the busy dialog.
    /// </summary>
    private static bool TryBeginPurchase()
    {
        if (ModelBoutique.texte_alternatif_android >= 0)
            AffichageInfos.AfficheMessage(ModelBoutique.texte_alternatif_android);
        else if (achat_en_cours)
            ShowStoreDialog(BusyText);
        else
            return achat_en_cours = true;
        return false;
    }

    private static void Purchase(PackPaiement product, Action<bool, bool>? onComplete)
    {
        ScreenLoader.ShowOverlay(transparent: true, PurchaseKey);
        InactivityChecker.PreventResetAfterFocusIn(PurchaseKey);
        InAppStore.Buy(
            product,
            ModelOffre.LAST_ID_ACHAT,
            (success, cancelled) =>
            {
                // The flag and the overlay are released before the callback, so that the callback
                // can start another purchase.
                achat_en_cours = false;
                InactivityChecker.StopPreventResetAfterFocusIn(PurchaseKey);
                ScreenLoader.HideOverlay(PurchaseKey);
                onComplete?.Invoke(success, cancelled);
                if (success && HasUnseenCoupon && !awaitsCouponPopup)
                    AnnounceCoupon().Forget();
            }
        );
    }

    private static bool HasUnseenCoupon => ModelJoueur.CouponActif && !PreferencesJoueur.CouponVu;

    private static async Task AnnounceCoupon()
    {
        awaitsCouponPopup = true;
        await AsyncUtils.Delay(1000);
        await Delay.Until(() => vue_Zindo.Instance?.RachatCoupEnCours != true);
        await AsyncUtils.Delay(500);
        awaitsCouponPopup = false;
        // Tested again because the login may have ended, or the coupon been seen or run out,
        // during the wait.
        if (GameController.IsLoginOK && HasUnseenCoupon)
            PopUpManager.AffichePopup(new AbsPopupData(PopUpManager.typePopUps.Coupon) { OnTopOfAll = true });
    }
}
