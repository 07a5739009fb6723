using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the list of friends to attack.</summary>
public sealed class Data_ChoixAttaqueAmi(HistoAttaque? joueurRandom, Action<int>? onSelect)
    : AbsPopupData(typePopUps.ChoixAttaque)
{
    public HistoAttaque? JoueurRandom { get; } = joueurRandom;

    /// <summary>Receives the chosen friend's social id.</summary>
    public Action<int>? OnSelect { get; } = onSelect;

    /// <summary>Receives the random target, when its row is chosen instead of a friend.</summary>
    public Action<HistoAttaque>? OnSelectRandom { get; init; }

    /// <summary>Raised by the slot machine to close the list.</summary>
    public CustomEvent CloseMe { get; } = new();
}
