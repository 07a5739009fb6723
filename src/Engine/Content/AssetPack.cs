using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>A file of atlas pages. It is opened only for the moment a page is read.</summary>
public sealed class AssetPack
{
    private readonly string path;
    private readonly int fileLength;

    internal AssetPack(string name, string path, int fileLength)
    {
        Name = name;
        this.path = path;
        this.fileLength = fileLength;
    }

    public string Name { get; }

    internal List<Atlas> Members { get; } = [];

    private static ReadOnlySpan<byte> Signature => "MZPACK01"u8;

    /// <exception cref="FileNotFoundException">There is no such pack.</exception>
    /// <exception cref="InvalidDataException">Its file is damaged.</exception>
    public static AssetPack Open(string name) => Atlases.Index.OpenPack(name);

    /// <summary>Makes an atlas of this pack ready to draw; null when the pack holds none of that name.</summary>
    public Atlas? LoadAtlas(string name)
    {
        var atlas = Members.Find(candidate => candidate.Name == name);
        atlas?.Bind();
        return atlas;
    }

    /// <summary>Makes a sprite ready to draw, by its name inside whichever atlas of this pack holds it; null when none does.</summary>
    public Sprite? LoadSprite(string name)
    {
        var atlas = Members.Find(candidate => candidate.GetSprite(name) != null);
        atlas?.Bind();
        return atlas?.GetSprite(name);
    }

    internal void Verify()
    {
        if (!Signature.SequenceEqual(Read(0, Signature.Length)))
            throw Damaged();
    }

    private static long pagesDecodedWhole;

    /// <summary>How many pages have so far been decoded whole, on any thread.</summary>
    public static long PagesDecodedWhole => Interlocked.Read(ref pagesDecodedWhole);

    /// <summary>
    /// Decodes a page. Its bytes, megabytes of them, are read straight into the decoder's own memory: in the managed
    /// heap they would stay among its large objects until a full collection, or be kept by a pool of arrays.
    /// </summary>
    internal Picture ReadPage(int offset, int length)
    {
        Interlocked.Increment(ref pagesDecodedWhole);
        using SKData bytes = ReadEncoded(offset, length);
        return Picture.Decode(bytes) ?? throw Damaged();
    }

    /// <summary>
    /// Decodes only a band of a page's rows, from the first asked for to the last, and hands each of them over with its
    /// index: for a few pieces of a page, this spares holding the whole page's pixels. False when the page cannot be
    /// read this way; nothing was then handed over.
    /// </summary>
    internal bool ReadPageRows(int offset, int length, int firstRow, int endRow, RowReader read)
    {
        using SKData bytes = ReadEncoded(offset, length);
        using var codec = SKCodec.Create(bytes) ?? throw Damaged();
        SKImageInfo info = Picture.DecodedInfo(codec.Info);
        if (firstRow < 0 || endRow > info.Height || firstRow >= endRow)
            return false;
        using var band = new SKBitmap(info.WithSize(info.Width, endRow - firstRow));
        var rows = new SKCodecOptions(new SKRectI(0, firstRow, info.Width, endRow));
        if (codec.StartIncrementalDecode(info, band.GetPixels(), band.RowBytes, rows) != SKCodecResult.Success)
            return false;
        // A page cut short or damaged part of the way is not handed over half.
        if (codec.IncrementalDecode() != SKCodecResult.Success)
            throw Damaged();
        ReadOnlySpan<byte> pixels = band.GetPixelSpan();
        for (int y = firstRow; y < endRow; y++)
            read(y, pixels.Slice((y - firstRow) * band.RowBytes, band.RowBytes));
        return true;
    }

    internal delegate void RowReader(int y, ReadOnlySpan<byte> row);

    /// <summary>
    /// Decodes a page and reduces it as its rows come, through the sizes that <paramref name="plan"/> gives for the
    /// page's own size, handing each of the page's rows to <paramref name="read"/> on the way; the whole page's pixels
    /// are never held at once. Null when the page needs no reduction or cannot be read this way, to the last row: it is
    /// then to be read whole, which tells a damaged page.
    /// </summary>
    internal SKImage? ReadPageReduced(
        int offset,
        int length,
        Func<SKSizeI, IReadOnlyList<SKSizeI>?> plan,
        RowReader read
    )
    {
        using SKData bytes = ReadEncoded(offset, length);
        return BandedReduction.Read(bytes, plan, read);
    }

    /// <summary>
    /// Decodes a page, reduced as its rows come as <see cref="ReadPageReduced"/> does or at its own size when the plan
    /// gives no sizes, and writes its rows on a band at a time to what <paramref name="into"/> gives for its size,
    /// rather than keeping them. False when it cannot be read this way, to the last row.
    /// </summary>
    internal bool ReadPageInto(
        int offset,
        int length,
        Func<SKSizeI, IReadOnlyList<SKSizeI>?> plan,
        RowReader read,
        Func<SKImageInfo, BandedReduction.RowsWriter?> into
    )
    {
        using SKData bytes = ReadEncoded(offset, length);
        return BandedReduction.ReadInto(bytes, plan, read, into);
    }

    private SKData ReadEncoded(int offset, int length)
    {
        if (length <= 0)
            throw Damaged();
        using FileStream file = OpenAt(offset);
        SKData bytes = SKData.Create(length) ?? throw new OutOfMemoryException();
        try
        {
            file.ReadExactly(bytes.Span);
            return bytes;
        }
        catch (EndOfStreamException)
        {
            bytes.Dispose();
            throw Damaged();
        }
        catch
        {
            bytes.Dispose();
            throw;
        }
    }

    private byte[] Read(int offset, int length)
    {
        using FileStream file = OpenAt(offset);
        var bytes = new byte[length];
        file.ReadExactly(bytes);
        return bytes;
    }

    private FileStream OpenAt(int offset)
    {
        var file = new FileStream(
            path,
            FileMode.Open,
            FileAccess.Read,
            FileShare.Read | FileShare.Delete,
            bufferSize: 0
        );
        if (file.Length != fileLength)
        {
            file.Dispose();
            throw Damaged();
        }
        file.Position = offset;
        return file;
    }

    private InvalidDataException Damaged() => new($"The asset pack {path} is damaged: build the project again.");
}
