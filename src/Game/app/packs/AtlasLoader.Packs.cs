/*
 * Retrieves asset packs from the delivery service and keeps them by name for the loads that read
 * them. LoadPack starts Retrieve as a routine on Instance and returns a wait on it. Retrieve
 * queues behind a running retrieval, follows the request frame by frame, then stores the pack or
 * reports the failure. BundleLoading keeps it to one retrieval at a time.
 */
namespace MarvoZindo.Game.App;

public sealed partial class AtlasLoader
{
    private const string InAppPack = "assets_in_app";
    private const string SideLoadPack = "assets_side_load";
    private const float CellularGrace = 10;

    /// <summary>
    /// Set when Init came before the loader existed; OnCreate then calls Init again.
    /// </summary>
    private static bool InitWaiting;

    private readonly Dictionary<string, AssetPack> BundlesBundles = [];
    private bool BundleLoading;

    /// <summary>A pack has been retrieved since <see cref="Init"/>.</summary>
    public static bool IsReady { get; private set; }
    /// <summary>
    /// Covers 0.3 to 1 during a download: a Progress of 0.5 gives 0.3 + 0.7 * 0.5 = 0.65.
    /// </summary>
    public static float LoadingProgress { get; private set; }

    public static void Init()
    {
        IsReady = false;
        InitWaiting = Instance == null;
        LoadAssetInApp();
    }

    public static Wait LoadAssetInApp() => LoadPack(InAppPack);

    public static Wait LoadAssetSideLoad() => LoadPack(SideLoadPack);

    // The retrieval is the loader's own routine, so that it outlives a cancelled scene change.
    private static Wait LoadPack(string packName)
    {
        Routine? retrieval = Instance?.StartRoutine(Instance.Retrieve(packName));
        // Without a loader there is no routine, and null != false holds, so the wait ends at once.
        return Wait.Until(() => retrieval?.IsDone != false);
    }

    private IEnumerator<Wait> Retrieve(string packName)
    {
        while (BundleLoading && !BundlesBundles.ContainsKey(packName))
            yield return Wait.Frame;
        // The retrieval just waited for may have been for this very pack.
        if (BundlesBundles.ContainsKey(packName))
            yield break;

        // No yield lies between the wait loop's last test and this line, so two waiting routines
        // cannot both go ahead.
        BundleLoading = true;
        var delivery = Platform.Get<IAssetDelivery>();
        PackRequest request = delivery.Retrieve(packName);
        while (!request.IsDone)
        {
            if (request.Status == PackStatus.WaitingForWifi)
            {
                Task question = delivery.ConfirmCellularData();
                yield return Wait.Until(() => question.IsCompleted);
                for (
                    float t = 0;
                    t < CellularGrace && request is { IsDone: false, Status: not PackStatus.WaitingForWifi };
                    t += Clock.Delta
                )
                    yield return Wait.Frame;
            }
            else
                LoadingProgress = 0.3f + 0.7f * request.Progress;
            yield return Wait.Frame;
        }

        if (request is { Error: PackError.None, Pack: { } pack })
        {
            BundlesBundles[packName] = pack;
            IsReady = true;
        }
        else
        {
            ReportFailure(packName, request.Error);
            // BundleLoading stays set while the dialog is up, so no other retrieval starts behind
            // it.
            while (WaitForQuit)
                yield return Wait.Frame;
        }
        BundleLoading = false;
    }
}
