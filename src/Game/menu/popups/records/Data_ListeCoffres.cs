using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the list of chests for sale.</summary>
public sealed class Data_ListeCoffres(Action? onAchatComplete) : AbsPopupData(typePopUps.ListeCoffres)
{
    public Action? AchatComplete { get; } = onAchatComplete;
    public bool AfficherBoutonCollection { get; set; }
}
