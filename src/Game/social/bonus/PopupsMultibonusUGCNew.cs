namespace MarvoZindo.Game.Social;

// TODO
public static partial class PopupsMultibonusUGCNew
{
    public static void Reinit() { }

    public static void ForceClosePopup() { }

    public static bool HasPopup => false;
}
