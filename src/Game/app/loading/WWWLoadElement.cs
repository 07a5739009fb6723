namespace MarvoZindo.Game.App;

/// <summary>What one download is asked to do, and where its file is cached.</summary>
public sealed partial class WWWLoadElement
{
    public WWWLoadElement(string url, bool fmr)
    {
        this.url = url;
        (filePath, version) = GetCachePathFromUrl(url, fmr);
    }

    public string url { get; }

    /// <summary>The URL's cache folder, ending in "/"; empty when it cannot be cached.</summary>
    public string filePath { get; }
    public int version { get; }
    public Action<LoadedFile?>? onComplete { get; init; }
    public Action<string>? onError { get; init; }
    public Action<float>? onProgress { get; init; }
    public bool save_to_disk
    {
        get => field && filePath != "";
        init;
    }
    public bool for_preload { get; init; }
    public bool force_reload { get; set; }
    public int nb_retry { get; set; }
}
