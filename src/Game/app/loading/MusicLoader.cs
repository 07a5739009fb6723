/*
 * Queues music downloads on BaseLoader and tells a failed download apart from a file that is no
 * sound. AddToLoad and AddToPreload build a MusicToLoad through Item and pass it to Add;
 * _handleLoaded later reads the current item and picks the callback to call.
 */
namespace MarvoZindo.Game.App;

/// <summary>A download queue of musics.</summary>
public sealed class MusicLoader(Action? allLoaded = null, Action<float>? allProgress = null)
    : BaseLoader<MusicToLoad>(allLoaded, allProgress)
{
    /// <param name="onComplete">Gets null for a file that is no sound, and is not called when the download fails.</param>
    /// <param name="onFailed">Called instead when the download fails.</param>
    public void AddToLoad(
        string url,
        Action<Sound?>? onComplete,
        Action<float>? onProgress = null,
        bool saveToDisk = true,
        bool forceReload = false,
        bool autoStart = true,
        Action? onFailed = null
    )
    {
        MusicToLoad item = Item(url, onComplete, onProgress, saveToDisk, forceReload, forPreload: false);
        item.onMusicFailed = onFailed;
        Add(item, autoStart);
    }

    /// <summary>
    /// A preload has no failure callback, and its onComplete stays silent when the file was already
    /// cached, because such a download ends with null.
    /// </summary>
    public void AddToPreload(
        string url,
        Action<Sound?>? onComplete = null,
        Action<float>? onProgress = null,
        bool saveToDisk = true,
        bool forceReload = false,
        bool autoStart = true
    ) => Add(Item(url, onComplete, onProgress, saveToDisk, forceReload, forPreload: true), autoStart);

    protected override void _handleLoaded(LoadedFile? request)
    {
        // For a normal load null means failure. For a preload it can also mean that the file is
        // already on disk, so nothing is reported.
        if (request != null)
            itemActu?.onMusicLoaded?.Invoke(request.Sound);
        else if (itemActu is { forPreload: false })
            itemActu.onMusicFailed?.Invoke();
    }

    private static MusicToLoad Item(
        string url,
        Action<Sound?>? onComplete,
        Action<float>? onProgress,
        bool saveToDisk,
        bool forceReload,
        bool forPreload
    ) =>
        new(url)
        {
            onMusicLoaded = onComplete,
            onProgress = onProgress,
            saveToDisk = saveToDisk,
            forceLoading = forceReload,
            forPreload = forPreload,
        };
}
