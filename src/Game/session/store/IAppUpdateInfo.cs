namespace MarvoZindo.Game.Session;

/// <summary>What the store knows of a newer version; its status follows a download in progress.</summary>
public interface IAppUpdateInfo
{
    bool IsUpdateAvailable { get; }
    int AvailableVersionCode { get; }
    AppUpdateStatus Status { get; }

    bool IsUpdateTypeAllowed(AppUpdateOptions options);
}
