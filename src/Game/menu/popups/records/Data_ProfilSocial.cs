using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the player's social profile.</summary>
public sealed class Data_ProfilSocial(Action? onCloseForced) : AbsPopupData(typePopUps.ProfilSocial)
{
    /// <summary>Stands in for the close action when the popup is closed by force.</summary>
    public Action? CloseForced { get; } = onCloseForced;
}
