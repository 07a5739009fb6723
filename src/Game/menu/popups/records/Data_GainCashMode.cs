using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the piggy bank's gain at the end of the cash mode.</summary>
public sealed class Data_GainCashMode(string texteGain, int nbCochon, string gainCochon, Action<Node?>? onClic)
    : AbsPopupData(typePopUps.Gain)
{
    public string TexteGain { get; } = texteGain;
    public int nbCochonRecolte { get; } = nbCochon;
    public string GainCochon { get; } = gainCochon;

    /// <summary>Receives the place that the gain flies from.</summary>
    public Action<Node?>? onClick { get; } = onClic;
}
