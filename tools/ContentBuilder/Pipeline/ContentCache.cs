namespace MarvoZindo.ContentBuilder;

/// <summary>Keeps costly results by key, in a folder that several builds may share at once.</summary>
public sealed class ContentCache(string folder)
{
    private int misses;

    /// <summary>How many results had to be made.</summary>
    public int Misses => misses;

    public byte[] GetOrMake(CacheKey key, Func<byte[]> make)
    {
        string path = Path.Combine(folder, key.Hash[..2], key.Hash);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        Interlocked.Increment(ref misses);
        byte[] bytes = make();
        WholeFile.Write(path, bytes);
        return bytes;
    }
}
