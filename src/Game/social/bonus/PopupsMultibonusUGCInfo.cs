namespace MarvoZindo.Game.Social;

// TODO
public partial class PopupsMultibonusUGCInfo
{
    public static string? TxtWaiting { get; set; }

    public static void AffichePopupMultibonusInfo(Action? onClose) { }
}
