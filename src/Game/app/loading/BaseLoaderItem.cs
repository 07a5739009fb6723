namespace MarvoZindo.Game.App;

/// <summary>One file waiting in a download queue.</summary>
public abstract class BaseLoaderItem(string url)
{
    public string url { get; } = url;
    public bool musicLoading { get; protected init; }
    public bool textureLoading { get; protected init; }

    /// <summary>Ignore and wipe the cached copy.</summary>
    public bool forceLoading { get; init; }

    /// <summary>Only make sure that the file is cached.</summary>
    public bool forPreload { get; init; }
    public bool saveToDisk { get; init; }

    /// <summary>Cache it in the temporary folder.</summary>
    public bool fmr { get; init; }
    public Action<float>? onProgress { get; set; }

    /// <summary>Lets the download finish unseen.</summary>
    public virtual void DropCallbacks() => onProgress = null;
}
