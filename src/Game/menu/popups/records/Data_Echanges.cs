using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the exchanges between friends.</summary>
public sealed class Data_Echanges(int page) : AbsPopupData(typePopUps.Echanges)
{
    /// <summary>-1 the default tab, 0 tokens, 1 cards, 2 card buy-back.</summary>
    public int PageAffiche { get; set; } = page;
}
