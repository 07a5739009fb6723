/*
 * Runs one download as a routine on Loaders, from construction until it succeeds, fails for good
 * or is disposed. A pass of Run is one attempt: FinishFromDisk answers from a cached file, or a
 * Transfer runs and FinishFromWeb checks and saves its reply. A pass that reaches neither Complete
 * nor a final failure lets the loop go round again. Both endings call Dispose before the callback,
 * so at most one result gets out.
 */
namespace MarvoZindo.Game.App;

/// <summary>One running download: from the disk cache when the file is there, else from the web, with retries.</summary>
public sealed class WWWLoad : IDisposable
{
    private const int MAX_RETRY = 4;
    private const int CloudCacheDays = 7;

    /// <summary>One entry for each final failure; such a URL gets a single attempt.</summary>
    private static readonly List<string> ERRORED_URL = [];

    private readonly WWWLoadElement fileToLoad;
    private readonly bool textureLoading;
    private readonly bool musicLoading;
    private readonly Routine routineActu;
    private Transfer? transfer;
    private bool disposed;

    internal WWWLoad(WWWLoadElement element, bool textureLoading, bool musicLoading)
    {
        (fileToLoad, this.textureLoading, this.musicLoading) = (element, textureLoading, musicLoading);
        routineActu = Loaders.Instance.StartRoutine(Run());
    }

    public float Progress { get; private set; }

    private string Url => fileToLoad.url;

    /// <summary>
    /// Files from the cloud storage host expire by age; 0 sets no age limit for other files, or
    /// when no host is set.
    /// </summary>
    private int CacheMaxDays =>
        GameSettings.Current.CloudStorageHost is { Length: > 0 } host && Url.Contains(host) ? CloudCacheDays : 0;

    /// <summary>No callback is called afterwards.</summary>
    public void Dispose()
    {
        disposed = true;
        routineActu.Stop();
        transfer?.Abort();
    }

    private IEnumerator<Wait> Run()
    {
        while (!disposed)
        {
            Progress = 0;
            string? cached = fileToLoad.force_reload
                ? null
                : WWWLoadElement.GetCachedPath(fileToLoad.filePath, fileToLoad.version, CacheMaxDays);
            if (cached != null)
            {
                // Puts the result on a later frame, when the constructor has stored the
                // routineActu that Dispose needs.
                yield return Wait.Frame;
                FinishFromDisk(cached);
                continue;
            }

            // Clears outdated, expired or unreadable versions so that they do not pile up beside
            // the new one. They are gone even if the transfer then fails.
            fileToLoad.RemoveFolder();
            transfer = Transfer.Get(Url);
            yield return Wait.Frame;
            while (!transfer.IsDone)
            {
                Report(transfer.DownloadProgress);
                yield return Wait.Frame;
            }
            FinishFromWeb(transfer);
        }
    }

    private void FinishFromDisk(string path)
    {
        // A preload needs the file to exist, so it is neither read nor decoded. Otherwise a file
        // that cannot be read or decoded sets force_reload, which sends the next pass to the web
        // without using up a retry.
        if (fileToLoad.for_preload)
            Complete(null);
        else if (Read(path) is { } bytes && Decode(bytes) is { } file)
            Complete(file);
        else
            fileToLoad.force_reload = true;
    }

    private void FinishFromWeb(Transfer reply)
    {
        if (!reply.Succeeded)
            CountFailure(reply.Error ?? $"HTTP {reply.Status}");
        else if (Decode(reply.Body) is not { } file)
            CountFailure("Not a picture");
        else
        {
            // Saving comes after decoding, so a reply that should be a picture and is none does
            // not enter the cache.
            if (fileToLoad.save_to_disk)
                Save(file.Bytes);
            // Takes out one entry: a URL that failed for good twice needs two successes to get its
            // four attempts back.
            ERRORED_URL.Remove(Url);
            Complete(file);
        }
    }

    private void CountFailure(string error)
    {
        // Failures 1 to 3 return and Run tries again; the fourth is final. For a URL in
        // ERRORED_URL the limit is 1, so the first failure ends it.
        if (++fileToLoad.nb_retry < (ERRORED_URL.Contains(Url) ? 1 : MAX_RETRY))
            return;
        ERRORED_URL.Add(Url);
        Hey.LogSTD("[WWWLoad] Error loading file", Url, transfer?.Url, error);
        Dispose();
        fileToLoad.onError?.Invoke(error);
    }

    private void Complete(LoadedFile? file)
    {
        Report(1);
        // The progress callback just called may have disposed this download, and then onComplete
        // must stay silent.
        if (disposed)
            return;
        Dispose();
        fileToLoad.onComplete?.Invoke(file);
    }

    private void Report(float fraction)
    {
        Progress = fraction;
        fileToLoad.onProgress?.Invoke(fraction);
    }

    /// <summary>Null for a picture that is none. A bad music is delivered, since its player has its own retries.</summary>
    private LoadedFile? Decode(byte[] bytes)
    {
        if (musicLoading)
            return new(bytes, null, Sound.Decode(bytes, Url));
        if (textureLoading)
            return Picture.Decode(bytes) is { } picture ? new(bytes, picture, null) : null;
        return new(bytes, null, null);
    }

    private static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            return null;
        }
    }

    private void Save(byte[] bytes)
    {
        try
        {
            // The file's name is the bare version number, which GetCachedPath parses back. A
            // failed write is logged and the file is still delivered.
            Storage.Write(fileToLoad.filePath + fileToLoad.version, bytes);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Hey.LogSTD(
                "[WWWLoad] ERROR COPYING FILE",
                transfer?.Url,
                fileToLoad.filePath,
                fileToLoad.version,
                error.Message,
                Url
            );
        }
    }
}
