/*
 * Requests the Ranking popup in full-screen mode and adds no data of its own.
 */
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the contest rankings.</summary>
public sealed class Data_Ranking : AbsPopupData
{
    public Data_Ranking()
        : base(typePopUps.Ranking)
    {
        FullScreenPopup = true;
    }
}
