/*
 * Keeps the callbacks waiting for a URL in CallbacksLoaded: the first caller starts a download in
 * the queue that GetBestLoader picks, and later callers join the list. When that queue answers,
 * Deliver removes the list and gives its callbacks the same Picture. ImageLoader queues are
 * created as they are needed, up to maxLoadings.
 */
namespace MarvoZindo.Game.App;

/// <summary>Spreads pictures over parallel queues, and downloads each once however many callers wait for it.</summary>
public sealed class ImagesLoader(int maxLoadings, bool fmr, bool acceptNullResultOnFail)
{
    private readonly ImageLoader?[] loaders = new ImageLoader?[maxLoadings];
    private readonly Dictionary<string, List<Action<Picture?>>> CallbacksLoaded = [];
    private readonly Dictionary<string, Action<float>?> CallbacksProgress = [];

    private IEnumerable<ImageLoader> Queues => loaders.OfType<ImageLoader>();

    public void AddToLoad(
        string? url,
        Action<Picture?>? onComplete,
        Action<float>? onProgress = null,
        bool saveToDisk = true,
        bool forceReload = false,
        bool autoStart = true
    )
    {
        if (onComplete == null)
            return;
        if (string.IsNullOrEmpty(url))
        {
            onComplete(null);
            return;
        }
        // Registered before the check for a running download, so a caller that joins one gets
        // progress too; the delegate is looked up again at each report.
        if (onProgress != null)
            CallbacksProgress[url] = CallbacksProgress.GetValueOrDefault(url) + onProgress;
        // The running download keeps the saveToDisk, forceReload and autoStart of its first
        // caller.
        if (CallbacksLoaded.TryGetValue(url, out var waiting))
        {
            waiting.Add(onComplete);
            return;
        }
        CallbacksLoaded[url] = [onComplete];
        GetBestLoader()
            .AddToLoad(
                url,
                picture => Deliver(url, picture),
                fraction => CallbacksProgress.GetValueOrDefault(url)?.Invoke(fraction),
                saveToDisk,
                forceReload,
                autoStart,
                fmr: fmr
            );
    }

    /// <summary>The download goes on, for the callers that remain and for the cache.</summary>
    public void Remove(Action<Picture?> onComplete)
    {
        // The list stays in place even when empty, so a later caller for that URL joins the
        // download instead of starting a second.
        foreach (var waiting in CallbacksLoaded.Values)
            waiting.RemoveAll(callback => callback == onComplete);
    }

    public void Remove(string url)
    {
        CallbacksLoaded.Remove(url);
        foreach (ImageLoader queue in Queues)
            queue.Remove(url);
    }

    public void RemoveAll()
    {
        CallbacksLoaded.Clear();
        CallbacksProgress.Clear();
        foreach (ImageLoader queue in Queues)
            queue.RemoveAll();
    }

    private ImageLoader GetBestLoader()
    {
        if (Queues.FirstOrDefault(queue => queue is { IsLoading: false, InQueue: 0 }) is { } idle)
            return idle;
        // Slots fill from the last to the first: with three, 2, then 1, then 0. After that the
        // shortest queue takes the URL, so maxLoadings must be at least 1.
        int empty = Array.LastIndexOf(loaders, null);
        return empty >= 0
            ? loaders[empty] = new ImageLoader(acceptNullResultOnFail: acceptNullResultOnFail)
            : Queues.OrderBy(queue => queue.InQueue).First();
    }

    private void Deliver(string url, Picture? picture)
    {
        // The entry goes before the callbacks run, so one that asks for the same URL again starts
        // a new download instead of changing the list being walked.
        if (CallbacksLoaded.Remove(url, out var waiting))
            waiting.ForEach(callback => callback(picture));
    }
}
