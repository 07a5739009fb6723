using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>An image made while the game runs: a download, a photo, a crop. It owns the image it is given.</summary>
public sealed class Picture : IPixelSource, IDisposable
{
    /// <summary>A few bytes can declare a picture of gigabytes, so anything larger than a camera's is refused.</summary>
    internal const long MaxPixels = 64_000_000;

    private long heldBytes;

    public Picture(SKImage image)
    {
        (Width, Height, Image) = (image.Width, image.Height, image);
        heldBytes = HeldBytes.AddImage(image, 1);
    }

    /// <summary>
    /// A picture that is dropped undisposed is freed by its image's own finalizer, which may have run already, so only
    /// the count is mended here.
    /// </summary>
    ~Picture() => Forget();

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Null once disposed.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>Reads a PNG, JPEG or WebP file; null when the bytes are no whole picture.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(bytes);
        return Decode(data);
    }

    /// <summary>Reads a picture from bytes already outside the managed heap.</summary>
    internal static Picture? Decode(SKData data)
    {
        using var codec = SKCodec.Create(data);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;

        SKImageInfo info = DecodedInfo(codec.Info);
        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return new Picture(SKImage.FromBitmap(bitmap));
    }

    /// <summary>How a picture of that size is held once decoded.</summary>
    internal static SKImageInfo DecodedInfo(SKImageInfo encoded) =>
        new(encoded.Width, encoded.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    public byte[] Encode(SKEncodedImageFormat format = SKEncodedImageFormat.Png, int quality = 90)
    {
        ObjectDisposedException.ThrowIf(Image == null, this);
        using var data = Image.Encode(format, quality);
        return data.ToArray();
    }

    public void Dispose()
    {
        Forget();
        Image?.Dispose();
        Image = null;
        GC.SuppressFinalize(this);
    }

    private void Forget()
    {
        HeldBytes.AddPictures(-heldBytes);
        heldBytes = 0;
    }

    /// <summary>Hands the image over to the caller, who disposes of it.</summary>
    internal SKImage Detach()
    {
        ObjectDisposedException.ThrowIf(Image == null, this);
        SKImage image = Image;
        Forget();
        Image = null;
        GC.SuppressFinalize(this);
        return image;
    }
}
