/*
 * Downloads queued files one at a time and reports progress for the current file and for the whole
 * batch. Add queues an item and can schedule Start; LoadNext hands the first item to WWWLoader,
 * and OnComplete delivers it through _handleLoaded before it loads the next or reports the end.
 * loaderActu is the download under way and null when idle. toLoad counts the batch, finished files
 * included, and loadActu is the current file's place in it, from 1.
 */
namespace MarvoZindo.Game.App;

/// <summary>A queue that downloads its files one after another.</summary>
public abstract class BaseLoader<T>(Action? allLoaded, Action<float>? allProgress) : IDisposable
    where T : BaseLoaderItem
{
    private const float AutoStartDelay = 0.01f;

    private readonly List<T> queue = [];
    private int toLoad;
    private int loadActu = 1;
    private WWWLoad? loaderActu;
    private bool disposed;

    public Action? allLoaded { get; set; } = allLoaded;
    public Action<float>? allProgress { get; set; } = allProgress;
    /// <summary>
    /// Disposal counts as loading, so a Start still scheduled at that moment returns without doing
    /// anything.
    /// </summary>
    public bool IsLoading => disposed || loaderActu != null;
    public bool IsDone { get; private set; }
    public int InQueue => queue.Count;

    /// <summary>Of all the files added since the queue last ran empty.</summary>
    public float Progress { get; private set; }

    /// <summary>Of the current file.</summary>
    public float ProgressActu { get; private set; }

    protected T? itemActu { get; private set; }
    protected bool IsDisposed => disposed;

    public void Start()
    {
        if (IsLoading)
            return;
        loadActu = 1;
        if (queue.Count > 0)
            LoadNext();
    }

    /// <summary>
    /// With several entries for one address, the one added last moves to the front; the current
    /// download is not interrupted.
    /// </summary>
    public void Prioritize(string url)
    {
        if (queue.FindLast(item => item.url == url) is { } latest)
        {
            queue.Remove(latest);
            queue.Insert(0, latest);
        }
    }

    public void Remove(string url) => RemoveWhere(item => item.url == url);

    /// <summary>Abandons the current download and the queue, which can then be used again.</summary>
    public void Clear()
    {
        EndDownload();
        queue.Clear();
        IsDone = false;
        Progress = ProgressActu = toLoad = 0;
        loadActu = 1;
    }

    public void Dispose()
    {
        Clear();
        disposed = true;
        (allLoaded, allProgress) = (null, null);
    }

    /// <summary>Delivers the current item's file; null when it failed, or was only preloaded and already cached.</summary>
    protected abstract void _handleLoaded(LoadedFile? request);

    protected void Add(T item, bool autoStart)
    {
        if (disposed)
            return;
        queue.Add(item);
        toLoad++;
        // Several Adds may each schedule a Start: the first begins the queue, and the others find
        // IsLoading true and return.
        if (autoStart)
            SetTimeout.Add(Start, AutoStartDelay);
    }

    /// <summary>
    /// A matching current download runs on without its callbacks and still counts in toLoad; only
    /// entries still queued are subtracted.
    /// </summary>
    protected void RemoveWhere(Predicate<T> unwanted)
    {
        if (itemActu != null && unwanted(itemActu))
            itemActu.DropCallbacks();
        toLoad -= queue.RemoveAll(unwanted);
    }

    private void LoadNext()
    {
        T item = itemActu = queue[0];
        queue.RemoveAt(0);
        IsDone = false;
        Progress = 0;
        loaderActu = WWWLoader.Load(
            item.url,
            OnComplete,
            OnProgress,
            item.saveToDisk,
            item.forceLoading,
            item.forPreload,
            item.textureLoading,
            item.musicLoading,
            item.fmr
        );
    }

    private void OnProgress(float fraction)
    {
        ProgressActu = fraction;
        // Half of the second file out of four gives (2 - 1 + 0.5) / 4 = 0.375.
        Progress = (loadActu - 1 + fraction) / toLoad;
        itemActu?.onProgress?.Invoke(ProgressActu);
        allProgress?.Invoke(Progress);
    }

    private void OnComplete(LoadedFile? request)
    {
        WWWLoad? finished = loaderActu;
        try
        {
            _handleLoaded(request);
        }
        catch (Exception fault)
        {
            // One receiver's fault must not stall a queue that others share.
            Log.Fault(fault);
        }
        // A receiver may call Clear, and even start a new download, from inside _handleLoaded.
        // loaderActu then no longer matches, and going on would end the wrong download.
        bool clearedByReceiver = loaderActu != finished;
        if (clearedByReceiver)
            return;

        ProgressActu = 1;
        EndDownload();
        if (queue.Count > 0)
        {
            loadActu++;
            LoadNext();
            return;
        }
        // The state is settled before the callbacks run, so allLoaded may add files and start a
        // fresh batch.
        IsDone = true;
        Progress = 1;
        toLoad = 0;
        allProgress?.Invoke(1);
        allLoaded?.Invoke();
    }

    private void EndDownload()
    {
        loaderActu?.Dispose();
        (loaderActu, itemActu) = (null, null);
    }
}
