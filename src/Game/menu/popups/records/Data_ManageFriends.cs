using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the list of friends, to manage them.</summary>
public sealed class Data_ManageFriends() : AbsPopupData(typePopUps.ChoixAttaque);
