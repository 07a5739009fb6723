/*
 * Fills one popup for two uses, chosen by ModeRecompense. When selling, MajPopup finds the offer
 * through OfferFor, shows its amount and price, and starts the purchase from the button. When
 * giving, MajPopupModeRecompense shows the gift and sends it flying as the player takes it. Both
 * draw through Present. If the offer has no price yet, the store is started again and
 * OnBoutiqueReinit redraws the popup.
 */
using static MarvoZindo.Game.Menu.Data_PasAssezDe;
using TypeGain = MarvoZindo.Game.Ui.FXGains.TypeGain;

namespace MarvoZindo.Game.Shop;

/// <summary>Sells the one offer that covers what the player lacks; in reward mode, hands over a gift instead.</summary>
[Template("Popups/PopUpBesoinNew")]
public sealed partial class PopUpBesoin : Abs_PopUp
{
    private const string OverlayKey = "reinitboutique";
    private const int TakeText = 636;

    public override bool InitialiserPopup()
    {
        if (Datas is not Data_PasAssezDe data)
            return false;
        Accept(PopUpManager.typePopUps.BesoinNew, y: 0);
        Bouton_Close.action = Fermer;
        if (data.ModeRecompense)
            MajPopupModeRecompense(data);
        else if (!MajPopup(data, fromReinit: false))
            return false;
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f, 0.92f);

    public void Fermer() => CloseMe();

    /// <summary>
    /// The &lt;= cases rely on the declared order of TypeBesoin: Rhum2 is not Gem and is at most
    /// Rhum4, so it gives RHUM. A new member placed inside a range takes that range's currency.
    /// </summary>
    private static TypeGain CurrencyOf(TypeBesoin kind) =>
        kind switch
        {
            TypeBesoin.Gem => TypeGain.GEM,
            <= TypeBesoin.Rhum4 => TypeGain.RHUM,
            <= TypeBesoin.Jeton4 => TypeGain.JETON,
            TypeBesoin.Gold => TypeGain.GOLD,
            _ => TypeGain.TIRELIRE,
        };

    /// <summary>
    /// Gem and Jeton look up an offer by the missing amount, and Rhum brings its own in the data.
    /// The numbered types have fixed offers. Other types give null, which makes MajPopup refuse.
    /// </summary>
    private static ModelOffre? OfferFor(Data_PasAssezDe data) =>
        data.Type switch
        {
            TypeBesoin.Gem => ModelBoutique.GetOffreBesoinGem(data.Besoin),
            TypeBesoin.Rhum => data.offreBesoinRhum,
            TypeBesoin.Rhum1 => ModelBoutique.OffreAuBesoinRhum1,
            TypeBesoin.Rhum2 => ModelBoutique.OffreAuBesoinRhum2,
            TypeBesoin.Rhum3 => ModelBoutique.OffreAuBesoinRhum3,
            TypeBesoin.Rhum4 => ModelBoutique.OffreAuBesoinRhum4,
            TypeBesoin.Jeton => ModelBoutique.GetOffreBesoinJetons(data.Besoin),
            TypeBesoin.Jeton1 => ModelBoutique.OffreAuBesoinJetons1,
            TypeBesoin.Jeton2 => ModelBoutique.OffreAuBesoinJetons2,
            TypeBesoin.Jeton3 => ModelBoutique.OffreAuBesoinJetons3,
            TypeBesoin.Jeton4 => ModelBoutique.OffreAuBesoinJetons4,
            TypeBesoin.Gold => ModelBoutique.OffreAuBesoinGold,
            _ => null,
        };

    private bool MajPopup(Data_PasAssezDe data, bool fromReinit)
    {
        if (OfferFor(data) is not { } offer)
            return false;
        // The fallback serves gold, since types without an offer have already returned above.
        int amount = CurrencyOf(data.Type) switch
        {
            TypeGain.GEM => offer.gems,
            TypeGain.RHUM => offer.rhum,
            TypeGain.JETON => offer.jetons,
            _ => offer.gold,
        };
        Present(data, amount.ToSpacedString());
        TxtPrix.Text = offer.prix;
        Bouton_Acheter.action = () =>
        {
            // Cleared before the purchase starts, so a second tap can't buy twice.
            Bouton_Acheter.action = null;
            offer.Acheter((success, _) => AchatComplete(success).Forget());
        };
        // A blank price makes the popup start the store again. The redraw afterwards passes
        // fromReinit, so a price that is still blank doesn't cause an endless loop.
        if (!fromReinit && string.IsNullOrWhiteSpace(offer.prix))
        {
            ScreenLoader.ShowOverlay(OverlayKey);
            InAppStore.Reinit(OnBoutiqueReinit);
        }
        return true;
    }

    private void MajPopupModeRecompense(Data_PasAssezDe data)
    {
        TypeGain currency = CurrencyOf(data.Type);
        int gift = data.Recompense;
        // A TIRELIRE gift is formatted by FormatCentDollar rather than as a spaced whole number.
        Present(data, currency == TypeGain.TIRELIRE ? Texte.FormatCentDollar(gift) : gift.ToSpacedString());
        TxtPrix.Text = "<uppercase>" + ModelTexte.GetTexte(TakeText);
        Bouton_Close.SetActive(false);
        Bouton_Acheter.spriteBase = "AtlasCommon/button/green";
        Bouton_Acheter.SetSpriteBase();
        Bouton_Acheter.action = () =>
        {
            Bouton_Acheter.action = null;
            VueBoutiqueGems.LanceFXMultiple(
                null,
                In(TypeGain.GEM),
                In(TypeGain.RHUM),
                In(TypeGain.JETON),
                In(TypeGain.GOLD),
                In(TypeGain.TIRELIRE)
            );
            CloseMe();
        };

        // Gives the gift to its own currency and zero to the others: 50 rum becomes 0, 50, 0, 0, 0
        // in the call above.
        int In(TypeGain asked) => asked == currency ? gift : 0;
    }

    private void Present(Data_PasAssezDe data, string amount)
    {
        Stall stall = StallOf(data.Type);
        (goods.Sprite, seller.Sprite) = (stall.Goods, stall.Seller);
        Titre.Text = ModelTexte.GetTexte(data.ModeRecompense ? stall.RewardTitle : stall.OfferTitle);
        TxtNbGain.Text = "+\u2009" + amount;
    }

    private void OnBoutiqueReinit(bool success)
    {
        // The overlay goes first, even if the popup has died while the store restarted. The redraw
        // follows on success and on failure alike.
        ScreenLoader.HideOverlay(OverlayKey);
        if (IsAlive && Datas is Data_PasAssezDe { ModeRecompense: false } data)
            MajPopup(data, fromReinit: true);
    }

    /// <summary>
    /// After a success the close waits 200 ms, because the effect starts from this popup's node. A
    /// failed or cancelled purchase closes at once.
    /// </summary>
    private async Task AchatComplete(bool success)
    {
        if (success)
        {
            VueBoutiqueGems.LanceFXAchat(Node);
            await AsyncUtils.Delay(200);
        }
        CloseMe();
    }
}
