namespace MarvoZindo.Game.Session;

/// <summary>The store's update service.</summary>
public interface IAppUpdateManager
{
    /// <returns>Null when the store could not be asked.</returns>
    Task<IAppUpdateInfo?> GetAppUpdateInfo();

    Task<AppUpdateStatus> StartUpdate(IAppUpdateInfo info, AppUpdateOptions options);

    /// <summary>Installs the downloaded version and restarts the game.</summary>
    Task<bool> CompleteUpdate();
}
