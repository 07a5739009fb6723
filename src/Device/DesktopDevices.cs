namespace MarvoZindo.Device;

/// <summary>Provides the desktop's stand-in for every device service that the game declares.</summary>
public static class DesktopDevices
{
    /// <param name="link">The link that the game was launched with, if any.</param>
    public static void Install(string? link)
    {
        Platform.Provide<IProtectedStore>(new ProtectedStore(Storage.PathOf("secrets")));
        Platform.Provide<IAssetDelivery>(new LocalAssetDelivery());
    }
}
