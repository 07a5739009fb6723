namespace MarvoZindo.ContentBuilder;

/// <summary>What a step works with: the sources, the cache and the built files. Safe to use from any thread.</summary>
public sealed class BuildContext : SourceTree
{
    private readonly OutputFolder output;
    private readonly Lazy<ArtLibrary> art;

    internal BuildContext(string content, OutputFolder output, ContentCache cache)
        : base(content)
    {
        this.output = output;
        Cache = cache;
        art = new(() => new ArtLibrary(this));
    }

    public ContentCache Cache { get; }

    internal ArtLibrary Art => art.Value;

    /// <summary>Gives a built file that is cheap to make, by its path in the output, such as "texts/en.json".</summary>
    public void Write(string path, byte[] bytes) => output.Put(path, CacheKey.OfBytes(bytes), () => bytes);

    /// <summary>Gives a built file that is made only when the output does not hold it under this key.</summary>
    public void Write(string path, CacheKey key, Func<byte[]> make) => output.Put(path, key, make);

    /// <summary>Gives a costly built file, made only when neither the output nor the cache holds it.</summary>
    public void WriteCached(string path, CacheKey key, Func<byte[]> make) =>
        output.Put(path, key, () => Cache.GetOrMake(key, make));
}
