/*
 * Answers an image request at once, before AddToLoad returns, with a null picture; nothing is
 * queued, so Remove has nothing to take out.
 */
namespace MarvoZindo.Game.App;

// TODO
public partial class ImagesLoader
{
    public ImagesLoader(int maxLoadings, bool fmr, bool acceptNullResultOnFail) { }

    public void AddToLoad(
        string? url,
        Action<Picture?>? onComplete,
        Action<float>? onProgress,
        bool saveToDisk,
        bool forceReload,
        bool autoStart
    ) => onComplete?.Invoke(null);

    public void Remove(Action<Picture?> onComplete) { }
}
