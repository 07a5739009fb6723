using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>
/// Reduces a page as it is decoded, a band of rows at a time, so that its whole pixels never live at once: the decoder
/// is handed the page's data a chunk at a time and writes its rows into memory that is only reserved, and the rows that
/// the reduction has read are given back to the system. Each band is drawn with the very filter and transform of a
/// reduction of the whole page, so the pixels come out the same.
/// </summary>
internal static partial class BandedReduction
{
    /// <summary>
    /// Rows kept beyond those that a reduced row's filter reads: smooth sampling reads the two rows around where a
    /// reduced row falls, which the drawing works out in its own precision, so two more on either side spare the
    /// rounding of where that is.
    /// </summary>
    private const int Reach = 2;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// Decodes an encoded page and reduces it through the sizes that <paramref name="plan"/> gives for the page's own
    /// size, each row of the whole page handed to <paramref name="read"/> as it comes. Null when the page needs no
    /// reduction, or cannot be read so (interlaced, not in chunks of its own, or not decoded to its last row): it is
    /// then to be decoded whole, which also tells a damaged page; some rows may have been handed over.
    /// </summary>
    public static SKImage? Read(SKData bytes, Func<SKSizeI, IReadOnlyList<SKSizeI>?> plan, AssetPack.RowReader read)
    {
        SKImage? image = null;
        Run(bytes, plan, read, null, made => image = made);
        return image;
    }

    /// <summary>Writes rows of a picture from y on, read from memory at that many bytes a row.</summary>
    internal delegate void RowsWriter(int y, int rows, nint pixels, int rowBytes);

    /// <summary>
    /// Decodes an encoded page and reduces it as <see cref="Read"/> does, or keeps it at its own size when the plan
    /// gives no sizes, and writes each band of its last rows on as they are made, to what <paramref name="into"/> gives
    /// for the picture's size, rather than keeping them: the rows written are given back to the system. False when the
    /// page cannot be read so, or was not to its last row; some rows may have been written.
    /// </summary>
    public static bool ReadInto(
        SKData bytes,
        Func<SKSizeI, IReadOnlyList<SKSizeI>?> plan,
        AssetPack.RowReader read,
        Func<SKImageInfo, RowsWriter?> into
    ) => Run(bytes, plan, read, into, null);

    private static bool Run(
        SKData bytes,
        Func<SKSizeI, IReadOnlyList<SKSizeI>?> plan,
        AssetPack.RowReader read,
        Func<SKImageInfo, RowsWriter?>? into,
        Action<SKImage>? kept
    )
    {
        if (ChunkEnds(bytes.AsSpan()) is not var (firstData, ends))
            return false;
        var data = new PacedStream(bytes, firstData);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec == null)
            return false;
        SKImageInfo info = Picture.DecodedInfo(codec.Info);
        if ((long)info.Width * info.Height > Picture.MaxPixels || plan(info.Size) is not { } sizes)
            return false;
        // Kept, the page must be reduced; written on, it may go at its own size.
        if (sizes.Count == 0 && into == null)
            return false;
        SKImageInfo last = sizes.Count > 0 ? info.WithSize(sizes[^1].Width, sizes[^1].Height) : info;
        RowsWriter? write = into?.Invoke(last);
        if (into != null && write == null)
            return false;
        var stages = new List<Stage>(sizes.Count);
        using var whole = new Reserved(info);
        Reserved written = whole;
        SKBitmap? reduced = null;
        try
        {
            Reserved source = whole;
            for (int i = 0; i < sizes.Count; i++)
            {
                SKImageInfo made = info.WithSize(sizes[i].Width, sizes[i].Height);
                Reserved? next = i < sizes.Count - 1 || write != null ? new Reserved(made) : null;
                if (next == null)
                    reduced = new SKBitmap(made);
                if (Stage.Over(source, next, reduced) is not { } stage)
                {
                    next?.Dispose();
                    return false;
                }
                stages.Add(stage);
                if (next != null)
                    source = written = next;
            }
            if (codec.StartIncrementalDecode(info, whole.Pixels, whole.RowBytes) != SKCodecResult.Success)
                return false;
            int decoded = 0,
                sent = 0;
            foreach (long end in ends)
            {
                data.Limit = end;
                SKCodecResult result = codec.IncrementalDecode(out int rows);
                if (result == SKCodecResult.Success)
                    rows = info.Height;
                else if (result != SKCodecResult.IncompleteInput)
                    return false;
                for (; decoded < rows; decoded++)
                    read(decoded, whole.Row(decoded));
                int available = rows;
                foreach (Stage stage in stages)
                    available = stage.Reduce(available);
                if (write != null && available > sent)
                {
                    write(sent, available - sent, written.Pixels + sent * (nint)written.RowBytes, written.RowBytes);
                    sent = available;
                    written.Release(sent);
                }
                if (result == SKCodecResult.Success)
                {
                    if (reduced == null)
                        return true;
                    reduced.SetImmutable();
                    kept?.Invoke(SKImage.FromBitmap(reduced));
                    reduced.Dispose();
                    reduced = null;
                    return true;
                }
            }
            // The data ended before the last row.
            return false;
        }
        finally
        {
            // Each picture goes after the reduction that reads it.
            for (int i = stages.Count - 1; i >= 0; i--)
                stages[i].Dispose();
            reduced?.Dispose();
        }
    }

    /// <summary>
    /// Where the data of a PNG's first image chunk starts, and where each chunk from there on ends; null for a file that
    /// is interlaced, which writes its rows more than once, or that this does not follow.
    /// </summary>
    private static (long FirstData, long[] Ends)? ChunkEnds(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(Signature))
            return null;
        List<long> ends = [];
        long firstData = -1;
        int at = Signature.Length;
        while (at + 12 <= file.Length)
        {
            uint length = BinaryPrimitives.ReadUInt32BigEndian(file[at..]);
            ReadOnlySpan<byte> type = file.Slice(at + 4, 4);
            if (length > int.MaxValue || at + 12L + length > file.Length)
                return null;
            if (type.SequenceEqual("IHDR"u8) && (length < 13 || file[at + 8 + 12] != 0))
                return null;
            if (type.SequenceEqual("IDAT"u8) && firstData < 0)
                firstData = at + 8;
            at += 12 + (int)length;
            if (firstData >= 0)
                ends.Add(at);
            if (type.SequenceEqual("IEND"u8))
                break;
        }
        return firstData < 0 ? null : (firstData, [.. ends]);
    }

    /// <summary>One reduction, from a reserved picture into the next, or into the reduced page at last.</summary>
    private sealed class Stage : IDisposable
    {
        private readonly Reserved source;
        private readonly Reserved? into;
        private readonly SKSizeI to;
        private readonly SKImage image;
        private readonly SKSurface surface;
        private readonly SKPaint paint;
        private int made;

        /// <summary>
        /// The reduction from a picture into the next, which it then owns, or into the reduced page; null when either
        /// cannot be drawn so, and the page is to be decoded whole.
        /// </summary>
        public static Stage? Over(Reserved source, Reserved? into, SKBitmap? last)
        {
            SKImageInfo target = into?.Info ?? last!.Info;
            if (SKImage.FromPixels(source.Info, source.Pixels, source.RowBytes) is not { } image)
                return null;
            SKSurface? surface = SKSurface.Create(
                target,
                into?.Pixels ?? last!.GetPixels(),
                into?.RowBytes ?? last!.RowBytes
            );
            if (surface == null)
            {
                image.Dispose();
                return null;
            }
            return new Stage(source, into, target.Size, image, surface);
        }

        private Stage(Reserved source, Reserved? into, SKSizeI to, SKImage image, SKSurface surface)
        {
            (this.source, this.into, this.to, this.image, this.surface) = (source, into, to, image, surface);
            // As the whole page is reduced: its bounds mapped onto the reduced bounds, sampled smoothly, clamped at its
            // edges, and written over.
            var scale = SKMatrix.CreateScale(
                (float)to.Width / source.Info.Width,
                (float)to.Height / source.Info.Height
            );
            paint = new SKPaint
            {
                BlendMode = SKBlendMode.Src,
                Shader = SKShader.CreateImage(
                    image,
                    SKShaderTileMode.Clamp,
                    SKShaderTileMode.Clamp,
                    AtlasPage.Reducing,
                    scale
                ),
            };
        }

        /// <summary>Reduces the rows that the source's first rows allow, lets go of those read, and says how many there are.</summary>
        public int Reduce(int available)
        {
            int height = source.Info.Height;
            int end = made;
            while (end < to.Height && (available >= height || LastRead(end) + Reach < available))
                end++;
            if (end > made)
            {
                SKCanvas canvas = surface.Canvas;
                canvas.Save();
                canvas.ClipRect(new SKRect(0, made, to.Width, end));
                canvas.DrawPaint(paint);
                canvas.Restore();
                made = end;
            }
            source.Release(made >= to.Height ? height : FirstRead(made) - Reach);
            return made;
        }

        private double Ratio => (double)source.Info.Height / to.Height;

        private int FirstRead(int row) => (int)Math.Floor((row + 0.5) * Ratio - 0.5);

        private int LastRead(int row) => Math.Min((int)Math.Floor((row + 0.5) * Ratio + 0.5), source.Info.Height - 1);

        public void Dispose()
        {
            paint.Dispose();
            surface.Dispose();
            image.Dispose();
            into?.Dispose();
        }
    }

    /// <summary>
    /// A picture's rows in memory that is only reserved: the system gives it pages as they are first written, and takes
    /// them back as the rows read are let go.
    /// </summary>
    private sealed partial class Reserved : IDisposable
    {
        private const int ReadWrite = 0x1 | 0x2;
        private const int PrivateAnonymous = 0x02 | 0x20;
        private const int DontNeed = 4;

        private readonly nuint bytes;
        private nint released;
        private bool disposed;

        public Reserved(SKImageInfo info)
        {
            Info = info;
            RowBytes = info.RowBytes;
            bytes = (nuint)((long)RowBytes * info.Height);
            Pixels = Map(0, bytes, ReadWrite, PrivateAnonymous, -1, 0);
            if (Pixels == -1)
                throw new OutOfMemoryException("No room to decode a page.");
        }

        public SKImageInfo Info { get; }
        public nint Pixels { get; }
        public int RowBytes { get; }

        public unsafe ReadOnlySpan<byte> Row(int y) => new((byte*)Pixels + (long)y * RowBytes, RowBytes);

        /// <summary>Gives back the whole pages of memory that hold no row from this one on.</summary>
        public void Release(int firstKept)
        {
            long end = Math.Clamp((long)firstKept, 0, Info.Height) * RowBytes;
            nint until = (nint)(end / Environment.SystemPageSize * Environment.SystemPageSize);
            if (firstKept >= Info.Height)
                until = (nint)bytes;
            if (until <= released)
                return;
            Advise(Pixels + released, (nuint)(until - released), DontNeed);
            released = until;
        }

        public void Dispose()
        {
            if (disposed)
                return;
            disposed = true;
            Unmap(Pixels, bytes);
        }

        [LibraryImport("libc", EntryPoint = "mmap")]
        private static partial nint Map(nint address, nuint length, int protection, int flags, int file, nint offset);

        [LibraryImport("libc", EntryPoint = "munmap")]
        private static partial int Unmap(nint address, nuint length);

        [LibraryImport("libc", EntryPoint = "madvise")]
        private static partial int Advise(nint address, nuint length, int advice);
    }

    /// <summary>
    /// The bytes of a page, handed to the decoder no further than a limit, which is moved a chunk at a time. It is read
    /// from native memory into the decoder's own, a few kilobytes a call.
    /// </summary>
    private sealed unsafe class PacedStream(SKData bytes, long limit) : SKAbstractManagedStream
    {
        private long position;

        public long Limit { get; set; } = limit;

        private long Size => bytes.Size;

        protected override IntPtr OnRead(IntPtr buffer, IntPtr size)
        {
            long count = Peek(buffer, size);
            position += count;
            return (IntPtr)count;
        }

        protected override IntPtr OnPeek(IntPtr buffer, IntPtr size) => (IntPtr)Peek(buffer, size);

        private long Peek(IntPtr buffer, IntPtr size)
        {
            long count = Math.Clamp(Math.Min(Limit, Size) - position, 0, (long)size);
            if (buffer != IntPtr.Zero && count > 0)
                Buffer.MemoryCopy((byte*)bytes.Data + position, (void*)buffer, count, count);
            return count;
        }

        protected override bool OnIsAtEnd() => position >= Size;

        protected override bool OnHasPosition() => true;

        protected override bool OnHasLength() => true;

        protected override bool OnRewind()
        {
            position = 0;
            return true;
        }

        protected override IntPtr OnGetPosition() => (IntPtr)position;

        protected override IntPtr OnGetLength() => (IntPtr)Size;

        protected override bool OnSeek(IntPtr to)
        {
            position = Math.Clamp((long)to, 0, Size);
            return true;
        }

        protected override bool OnMove(int offset) => OnSeek((IntPtr)(position + offset));

        protected override IntPtr OnCreateNew() => IntPtr.Zero;
    }
}
