using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the popup of one chest.</summary>
public sealed class Data_Coffre(OffreCoffre coffreChoisi, int numCoffreChoisi) : AbsPopupData(typePopUps.Coffre)
{
    public OffreCoffre coffre { get; } = coffreChoisi;

    /// <summary>0 wooden, 1 golden, 2 divine.</summary>
    public int numCoffre { get; } = numCoffreChoisi;
}
