namespace MarvoZindo.Engine;

/// <summary>An audio clip. Its samples are read only when a sound device first plays it.</summary>
public sealed class Sound
{
    private const int HeaderBytes = 256;
    private static readonly Dictionary<string, Sound> built = [];

    private readonly Lazy<ReadOnlyMemory<short>> samples;
    private readonly Ledger held = new();

    private Sound(string id, WavHeader header, Func<byte[]> read, long heldBytes)
    {
        Id = id;
        Rate = header.Rate;
        Length = (float)header.Frames / header.Rate;
        Hold(heldBytes);
        samples = new(() =>
        {
            byte[] file = read();
            ReadOnlyMemory<short> read16 = header.Samples(file);
            Hold(Math.Max(file.Length, read16.Length * sizeof(short)) - held.Bytes);
            return read16;
        });
    }

    public string Id { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal int Rate { get; }
    internal ReadOnlyMemory<short> Samples => samples.Value;

    public static implicit operator Sound(string id) => Get(id);

    /// <summary>The built sound "FILE/NAME", always as the same object.</summary>
    public static Sound Get(string id)
    {
        lock (built)
        {
            if (!built.TryGetValue(id, out Sound? sound))
                built[id] = sound = Open(id);
            return sound;
        }
    }

    /// <summary>Reads a sound file, whatever it was called; null when the bytes are no whole sound in a known format.</summary>
    public static Sound? Decode(byte[] bytes, string id = "") =>
        WavHeader.Read(bytes, bytes.Length) is { } header ? new(id, header, () => bytes, bytes.Length) : null;

    public override string ToString() => Id;

    private void Hold(long bytes)
    {
        held.Bytes += bytes;
        HeldBytes.AddSound(bytes);
    }

    private static Sound Open(string id)
    {
        string path = BuiltContent.PathOf("sounds", id + ".wav");
        if (!File.Exists(path))
            throw new KeyNotFoundException($"There is no sound \"{id}\".");

        using var file = File.OpenHandle(path);
        Span<byte> start = stackalloc byte[HeaderBytes];
        return WavHeader.Read(start[..RandomAccess.Read(file, start, 0)], RandomAccess.GetLength(file)) is { } header
            ? new(id, header, () => File.ReadAllBytes(path), 0)
            : throw new InvalidDataException($"The sound \"{id}\" is damaged.");
    }

    /// <summary>
    /// Gives back the count of a sound's bytes once the sound is collected. It holds no samples: a sound with a finalizer
    /// of its own would keep its megabytes through the collection that finds it unused, until the next full one.
    /// </summary>
    private sealed class Ledger
    {
        public long Bytes;

        ~Ledger() => HeldBytes.AddSound(-Bytes);
    }
}
