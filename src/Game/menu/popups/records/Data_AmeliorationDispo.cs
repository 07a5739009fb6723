using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the notice that a boat upgrade is affordable.</summary>
public sealed class Data_AmeliorationDispo : AbsPopupData
{
    public Data_AmeliorationDispo(bool force, Action? onClick, Action? onClose)
        : base(typePopUps.AmeliorationDispo)
    {
        (Force, OnClickBouton, OnClose) = (force, onClick, onClose);
        AfficherParticules = true;
    }

    /// <summary>The player must take the upgrade: there is no close button.</summary>
    public bool Force { get; }
}
