namespace MarvoZindo.Game.Social;

// TODO
public static partial class PopupsMultibonusUGCNew
{
    public static void ForceClosePopup() { }
}
