using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the offer of a piece of the map, for gold.</summary>
public sealed class Data_AchatMorceauDeCarte(int price, Action? onBuy) : AbsPopupData(typePopUps.AchatBoutDeCarte)
{
    public int prix { get; } = price;
    public Action? onClick { get; } = onBuy;
}
