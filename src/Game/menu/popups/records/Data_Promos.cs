/*
 * Carries a promotion and its close action, and picks the popup from the promotion's type: 0 opens
 * PromoWelcome, any other value opens Promo.
 */
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens a promotion.</summary>
public sealed class Data_Promos : AbsPopupData
{
    public Data_Promos(ModelOffrePromo promo, Action? onClose)
        : base(promo.TypePromo == 0 ? typePopUps.PromoWelcome : typePopUps.Promo)
    {
        (Promo, OnClose) = (promo, onClose);
        AfficherParticules = true;
        AfficherOnInit = false;
    }

    public ModelOffrePromo Promo { get; }
}
