/*
 * Pairs one MessageCRM with the popup type that displays it.
 */
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens an announcement.</summary>
public sealed class Data_PopupCRM(MessageCRM message) : AbsPopupData(typePopUps.MessageCRM)
{
    public MessageCRM message { get; } = message;
}
