namespace MarvoZindo.Game.App;

/// <summary>A queued music.</summary>
public sealed class MusicToLoad : BaseLoaderItem
{
    public MusicToLoad(string url)
        : base(url) => musicLoading = true;

    public Action<Sound?>? onMusicLoaded { get; set; }

    /// <summary>Called when the file could not be had at all.</summary>
    public Action? onMusicFailed { get; set; }

    public override void DropCallbacks()
    {
        base.DropCallbacks();
        (onMusicLoaded, onMusicFailed) = (null, null);
    }
}
