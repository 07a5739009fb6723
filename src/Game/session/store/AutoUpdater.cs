/*
 * Polls the store for updates, publishes the outcome through UpdateAvailable, InstallAvailable and
 * their events, and runs the update a caller picks. Init creates the component and must come
 * first, since proposing, starting and completing an update do nothing without an instance.
 * CheckForUpdate fetches appUpdateInfoResult, which the later steps use; OnUpdate repeats the
 * check when due and watches a download that the check found in progress. Flexible and immediate
 * updates both go through RunUpdate, and CompleteUpdate installs what was downloaded.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Watches the store for a newer version, and runs its flexible and immediate updates.</summary>
public sealed class AutoUpdater : Component
{
    /// <summary>
    /// Counted in the unit of Clock.RealTime, like RetryInterval, which replaces it after a check
    /// that got null: the next one is then due after 1800, not 18000.
    /// </summary>
    private const double CheckInterval = 18000;
    private const double RetryInterval = 1800;

    private static AutoUpdater? instance;

    private readonly IAppUpdateManager appUpdateManager = Platform.Get<IAppUpdateManager>();
    private IAppUpdateInfo? appUpdateInfoResult;
    private double NextCheckUpdate;
    private bool ChekingUpdate;
    /// <summary>
    /// Set when a check finds a download already running; OnUpdate then waits for its end.
    /// </summary>
    private bool UpdateDownloading;
    /// <summary>
    /// Set while RunUpdate awaits a flexible update, whose end StartFlexibleUpdate announces; it
    /// keeps OnUpdate from announcing the same download as well.
    /// </summary>
    private bool FlexibleUpdateDownloading;

    public static Action? OnInstalReady { get; set; }
    public static Action? OnInstalAvailable { get; set; }

    /// <summary>A downloaded update is ready to install.</summary>
    public static bool InstallAvailable { get; private set; }

    /// <summary>An update can be downloaded.</summary>
    public static bool UpdateAvailable { get; private set; }

    private bool IsCheckDue => Clock.RealTime >= NextCheckUpdate;
    private AppUpdateStatus? Status => appUpdateInfoResult?.Status;

    public static void Init()
    {
        instance ??= MonoInstance.Get<AutoUpdater>("AutoUpdater");
        if (instance.IsCheckDue)
            instance.CheckForUpdate().Forget();
    }

    public static void ProposeUpdateFlexible()
    {
        if (UpdateAvailable && instance?.appUpdateInfoResult is { } info)
            instance.StartFlexibleUpdate(info).Forget();
    }

    public static async Task<bool> StartUpdateImmediate() =>
        UpdateAvailable
        && instance?.appUpdateInfoResult is { } info
        && await instance.StartImmediateUpdate(info) == AppUpdateStatus.Downloaded;

    public static async Task<bool> CompleteUpdate() =>
        InstallAvailable && instance?.appUpdateInfoResult != null && await instance.CompleteFlexibleUpdate();

    /// <summary>
    /// The codes "-1" and "-2" announce nothing. CheckForUpdate formats the number invariantly, so
    /// that its minus sign matches these strings whatever the culture.
    /// </summary>
    public static void OnUpdateStatus(string versioncode)
    {
        Hey.LogSTD("[AutoUpdater] OnUpdateStatus " + versioncode);
        if (versioncode is "-1" or "-2")
            return;
        // Set before the event, so a handler can call ProposeUpdateFlexible at once.
        UpdateAvailable = true;
        OnInstalAvailable?.Invoke();
    }

    public static void OnInstallReady()
    {
        Hey.LogSTD("[AutoUpdater] OnInstallReady");
        InstallAvailable = true;
        OnInstalReady?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (UpdateDownloading && !FlexibleUpdateDownloading && Status == AppUpdateStatus.Downloaded)
        {
            UpdateDownloading = false;
            OnInstallReady();
        }
        else if (IsCheckDue)
        {
            Hey.LogSTD("[AutoUpdater] It's time to recheck for update...");
            CheckForUpdate().Forget();
        }
    }

    private static void ClearFlags() => UpdateAvailable = InstallAvailable = false;

    private static AppUpdateOptions? AllowedOptions(IAppUpdateInfo info, bool immediate)
    {
        // Asks first with asset pack deletion allowed. If the store refuses that, the options
        // carry false and are asked about again; a second refusal gives null.
        var options = new AppUpdateOptions(immediate, info.IsUpdateTypeAllowed(new(immediate, true)));
        return info.IsUpdateTypeAllowed(options) ? options : null;
    }

    private async Task CheckForUpdate()
    {
        Hey.LogSTD("[AutoUpdater] CheckForUpdate");
        if (ChekingUpdate || Status == AppUpdateStatus.Downloading)
        {
            Hey.LogSTD(
                $"[AutoUpdater] CheckForUpdate BREAK ChekingUpdate:{ChekingUpdate} - appUpdateManager:{appUpdateManager} - AppUpdateStatus:{Status}"
            );
            return;
        }

        (ChekingUpdate, UpdateDownloading) = (true, false);
        NextCheckUpdate = Clock.RealTime + CheckInterval;
        ClearFlags();
        try
        {
            appUpdateInfoResult = await appUpdateManager.GetAppUpdateInfo();
        }
        finally
        {
            // Runs on an exception too, or every later check would stop at the test above.
            ChekingUpdate = false;
        }

        if (appUpdateInfoResult == null)
            NextCheckUpdate = Clock.RealTime + RetryInterval;
        else if (Status == AppUpdateStatus.Downloading)
            UpdateDownloading = true;
        else if (Status == AppUpdateStatus.Downloaded)
            OnInstallReady();
        else if (appUpdateInfoResult.IsUpdateAvailable)
            OnUpdateStatus(FormattableString.Invariant($"{appUpdateInfoResult.AvailableVersionCode}"));
        Hey.LogSTD($"[AutoUpdater] CheckForUpdate COMPLETE --> AppUpdateStatus:{Status}");
    }

    private async Task StartFlexibleUpdate(IAppUpdateInfo info)
    {
        if (await RunUpdate(info, immediate: false) == AppUpdateStatus.Downloaded)
            OnInstallReady();
    }

    private Task<AppUpdateStatus> StartImmediateUpdate(IAppUpdateInfo info) => RunUpdate(info, immediate: true);

    private async Task<AppUpdateStatus> RunUpdate(IAppUpdateInfo info, bool immediate)
    {
        string flow = immediate ? "ImmediateUpdate" : "FlexibleUpdate";
        Hey.LogSTD($"[AutoUpdater] Start{flow} START");
        // Cleared before the await, so a second proposal made meanwhile finds UpdateAvailable
        // false and starts nothing.
        ClearFlags();
        if (AllowedOptions(info, immediate) is not { } options)
        {
            CheckForUpdate().Forget();
            return AppUpdateStatus.Failed;
        }

        // For a flexible update this sets the flag, and the matching line after the await clears
        // it. For an immediate one, "|= false" and "&= true" change nothing, so the flag of a
        // flexible update still running survives.
        FlexibleUpdateDownloading |= !immediate;
        AppUpdateStatus status = await appUpdateManager.StartUpdate(info, options);
        FlexibleUpdateDownloading &= immediate;
        Hey.LogSTD($"[AutoUpdater] Start{flow} COMPLETE with status:{status}");
        if (status is AppUpdateStatus.Failed or AppUpdateStatus.Canceled)
        {
            Hey.LogSTD($"[AutoUpdater] {flow} Canceled or Failed, recheking...");
            CheckForUpdate().Forget();
        }
        return status;
    }

    private Task<bool> CompleteFlexibleUpdate()
    {
        // Offers the installation once: if it fails, InstallAvailable stays false until
        // OnInstallReady runs again.
        ClearFlags();
        return appUpdateManager.CompleteUpdate();
    }
}
