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

    /// <summary>The file's samples, mixed down to one channel.</summary>
    public short[] Samples(ReadOnlySpan<byte> file)
    {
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
}
