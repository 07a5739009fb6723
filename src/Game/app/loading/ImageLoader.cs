/*
 * Queues picture downloads on BaseLoader and turns a finished file into a Picture for the caller.
 * AddToLoad wraps the request in an ImageToLoad. When a file arrives, _handleLoaded reads the
 * current item, takes the ready picture or decodes WebP bytes through DecodeWebp, and calls the
 * item's callback.
 */
using SkiaSharp;

namespace MarvoZindo.Game.App;

/// <summary>A download queue of pictures.</summary>
public sealed class ImageLoader(
    Action? allLoaded = null,
    Action<float>? allProgress = null,
    bool acceptNullResultOnFail = false
) : BaseLoader<ImageToLoad>(allLoaded, allProgress)
{
    /// <summary>One transparent pixel, standing for a picture that failed.</summary>
    public static Picture EmptyTexture { get; } = new(SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[4]));

    public bool AcceptNullResultOnFail { get; } = acceptNullResultOnFail;

    public void AddToLoad(
        string? url,
        Action<Picture?>? onComplete,
        Action<float>? onProgress = null,
        bool saveToDisk = true,
        bool forceReload = false,
        bool autoStart = true,
        bool forPreload = false,
        bool webpformat = false,
        bool fmr = false
    )
    {
        if (IsDisposed)
            return;
        // An empty URL is answered at once with null, even where a failed download would give
        // EmptyTexture.
        if (string.IsNullOrEmpty(url))
        {
            onComplete?.Invoke(null);
            return;
        }
        var item = new ImageToLoad(url, webpformat)
        {
            onCompleteImage = onComplete,
            onProgress = onProgress,
            saveToDisk = saveToDisk,
            forceLoading = forceReload,
            forPreload = forPreload,
            fmr = fmr,
        };
        Add(item, autoStart);
    }

    /// <summary>
    /// Delegates match by method and target, so pass the same delegate that was queued; a lambda
    /// written out again does not match.
    /// </summary>
    public void Remove(Action<Picture?> onComplete) => RemoveWhere(item => item.onCompleteImage == onComplete);

    public void RemoveAll() => RemoveWhere(_ => true);

    protected override void _handleLoaded(LoadedFile? request)
    {
        // Without a callback nobody would own the picture, so it is disposed here.
        if (itemActu is not { onCompleteImage: { } deliver } item)
        {
            request?.Picture?.Dispose();
            return;
        }
        Picture? picture = item.webpImage ? DecodeWebp(request) : request?.Picture;
        // EmptyTexture is one shared instance, so a receiver that disposed it would break it for
        // the others.
        deliver(picture ?? (AcceptNullResultOnFail ? null : EmptyTexture));
    }

    private static Picture? DecodeWebp(LoadedFile? request)
    {
        if (request is not { Bytes.Length: > 0 })
        {
            Hey.LogSTD(
                "ERROR LOADING WEBP NO DATA",
                request != null ? "www ok" : "pas www",
                request != null ? "dlh ok" : "pas dlh"
            );
            return null;
        }
        Picture? picture = Picture.Decode(request.Bytes);
        if (picture == null)
            Hey.LogSTD("ERROR LOADING WEBP", "not a picture");
        return picture;
    }
}
