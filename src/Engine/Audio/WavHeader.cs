using System.Buffers.Binary;

namespace MarvoZindo.Engine;

/// <summary>Where the samples of a 16-bit PCM WAV file are, and how to play them.</summary>
internal readonly record struct WavHeader(int Rate, int Channels, int DataStart, int DataLength)
{
    private const int Pcm = 1;
    private const int ChunkHeading = 8;

    public int Frames => DataLength / (Channels * sizeof(short));

    /// <summary>Reads the start of a file of that length; null when it is no such WAV file, or is cut short.</summary>
    public static WavHeader? Read(ReadOnlySpan<byte> start, long fileLength)
    {
        if (start.Length < 12 || !start.StartsWith("RIFF"u8) || !start[8..].StartsWith("WAVE"u8))
            return null;

        int rate = 0;
        int channels = 0;
        for (long at = 12; at + ChunkHeading <= start.Length; )
        {
            ReadOnlySpan<byte> chunk = start[(int)at..];
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            ReadOnlySpan<byte> body = chunk[ChunkHeading..];
            at += ChunkHeading;
            if (chunk.StartsWith("data"u8))
                return rate > 0 && channels > 0 && at + size <= fileLength
                    ? new(rate, channels, (int)at, (int)size)
                    : null;
            if (chunk.StartsWith("fmt "u8) && body.Length >= 16 && Int16(body) == Pcm && Int16(body[14..]) == 16)
                (channels, rate) = (Int16(body[2..]), BinaryPrimitives.ReadInt32LittleEndian(body[4..]));
            at += size + (long)size % 2;
        }
        return null;
    }

    /// <summary>
    /// The file's samples, mixed down to one channel. A mono file's samples are read where they lie in the file's bytes,
    /// so that a long one, as music is, is not held twice.
    /// </summary>
    public ReadOnlyMemory<short> Samples(byte[] file)
    {
        if (Channels == 1 && BitConverter.IsLittleEndian && DataStart % sizeof(short) == 0)
            return new BytesAsSamples(file, DataStart, Frames).Memory;
        var samples = new short[Frames];
        for (int frame = 0, at = DataStart; frame < samples.Length; frame++)
        {
            int sum = 0;
            for (int channel = 0; channel < Channels; channel++, at += sizeof(short))
                sum += Int16(file[at..]);
            samples[frame] = (short)(sum / Channels);
        }
        return samples;
    }

    private static short Int16(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt16LittleEndian(bytes);

    /// <summary>A run of 16-bit samples inside an array of bytes.</summary>
    private sealed class BytesAsSamples(byte[] bytes, int start, int count) : System.Buffers.MemoryManager<short>
    {
        public override Span<short> GetSpan() =>
            System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(bytes.AsSpan(start, count * sizeof(short)));

        public override System.Buffers.MemoryHandle Pin(int elementIndex = 0) =>
            throw new NotSupportedException("Samples read from a file's bytes are not pinned.");

        public override void Unpin() { }

        protected override void Dispose(bool disposing) { }
    }
}
