namespace MarvoZindo.Game.App;

/// <summary>A queued music.</summary>
public sealed class MusicToLoad : BaseLoaderItem
{
    public MusicToLoad(string url)
        : base(url) => musicLoading = true;

    public Action<Sound?>? onMusicLoaded { get; set; }

    public override void DropCallbacks()
    {
        base.DropCallbacks();
        onMusicLoaded = null;
    }
}
