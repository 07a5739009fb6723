/*
 * Adds a picture callback to a queued download, and marks WebP by leaving textureLoading off, so
 * that ImageLoader decodes the raw bytes itself.
 */
namespace MarvoZindo.Game.App;

/// <summary>A queued picture.</summary>
public sealed class ImageToLoad : BaseLoaderItem
{
    public ImageToLoad(string url, bool webpImage)
        : base(url) => textureLoading = !webpImage;

    public bool webpImage => !textureLoading;
    public Action<Picture?>? onCompleteImage { get; set; }

    public override void DropCallbacks()
    {
        base.DropCallbacks();
        onCompleteImage = null;
    }
}
