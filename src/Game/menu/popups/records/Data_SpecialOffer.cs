/*
 * Carries one offer and its close action to the SpecialOffer popup, with particles on and display
 * on init off.
 */
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens a special offer.</summary>
public sealed class Data_SpecialOffer : AbsPopupData
{
    public Data_SpecialOffer(ModelOffre offre, Action? onClose)
        : base(typePopUps.SpecialOffer)
    {
        (Offre, OnClose) = (offre, onClose);
        AfficherParticules = true;
        AfficherOnInit = false;
    }

    public ModelOffre Offre { get; }
}
