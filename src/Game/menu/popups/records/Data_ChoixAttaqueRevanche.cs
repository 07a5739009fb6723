using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the list of attackers to take revenge on.</summary>
public sealed class Data_ChoixAttaqueRevanche(HistoAttaque? joueurRandom, Action<HistoAttaque>? onSelect)
    : AbsPopupData(typePopUps.ChoixAttaque)
{
    public HistoAttaque? JoueurRandom { get; } = joueurRandom;
    public Action<HistoAttaque>? OnSelect { get; } = onSelect;

    /// <summary>Raised by the slot machine to close the list.</summary>
    public CustomEvent CloseMe { get; } = new();
}
