/*
 * Answers each store question at once with a fixed negative result, through tasks that are already
 * complete, so callers can await them as they would a real store. The same object serves as update
 * manager and as update info. Only LaunchApp has a visible effect, a sheet.
 */
namespace MarvoZindo.Device;

/// <summary>A desktop has no application store: no update, no rating sheet, and no sibling game installed.</summary>
public sealed class NoAppStore : IAppUpdateManager, IAppUpdateInfo, IReviewService, IAppLauncher
{
    public bool IsUpdateAvailable => false;
    public int AvailableVersionCode => -1;
    public AppUpdateStatus Status => AppUpdateStatus.Unknown;

    public bool IsUpdateTypeAllowed(AppUpdateOptions options) => false;

    /// <summary>
    /// Returns a non-null info, this object itself, whose IsUpdateAvailable is false; callers learn
    /// from that property, not from null, that there is no update.
    /// </summary>
    public Task<IAppUpdateInfo?> GetAppUpdateInfo() => Task.FromResult<IAppUpdateInfo?>(this);

    public Task<AppUpdateStatus> StartUpdate(IAppUpdateInfo info, AppUpdateOptions options) =>
        Task.FromResult(AppUpdateStatus.Failed);

    public Task<bool> CompleteUpdate() => Task.FromResult(false);

    public Task<string?> RequestReviewFlow() => Task.FromResult<string?>(null);

    public Task<bool> LaunchReviewFlow(string reviewInfo) => Task.FromResult(false);

    public bool LaunchAppIfInstalled(string packageName, string? referrer) => false;

    /// <summary>
    /// The package name does not change the message. With a null action, the button and the back
    /// key just close the sheet.
    /// </summary>
    public void LaunchApp(string packageName, string? referrer) =>
        new Sheet(DeviceLook.Say("Not installed", "Jeu non installé", "Juego no instalado"))
            .Text(
                DeviceLook.Say(
                    "This other game is a pretend one: it is not on this computer.",
                    "Cet autre jeu est factice : il n'est pas sur cet ordinateur.",
                    "Este otro juego es ficticio: no está en este ordenador."
                )
            )
            .Cancel("OK", null)
            .Show();
}
