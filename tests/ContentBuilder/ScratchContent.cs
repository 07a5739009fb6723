using MarvoZindo.ContentBuilder;

namespace MarvoZindo.Tests.ContentBuilder;

/// <summary>A content folder of a test's own, with its output and cache.</summary>
internal sealed class ScratchContent : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("marvo-content-").FullName;

    public ScratchContent() => Write("packs.txt", "low: AtlasPuzzle1..19\nrest: *\nbuilt-in: Splash");

    /// <summary>How many results the last build could not take from the cache.</summary>
    public int Made { get; private set; }

    public string Source(string path) => Path.GetFullPath(Path.Combine(root, "content", path));

    public string Built(string path) => Path.Combine(root, "built", path);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path)) ?? root);
        File.WriteAllText(Source(path), text);
    }

    /// <summary>Runs the given steps, or those of texts, atlases and service files.</summary>
    public IReadOnlyList<string> Build(params IContentStep[] steps)
    {
        var cache = new ContentCache(Path.Combine(root, "cache"));
        var errors = ContentPipeline.Build(
            Source(""),
            Built(""),
            cache,
            steps.Length > 0 ? steps : [new TextStep(), new AtlasStep(), new ServiceFilesStep()]
        );
        Made = cache.Misses;
        return errors;
    }

    public AtlasIndex BuildAtlases()
    {
        Assert.Empty(Build());
        return new AtlasIndex(Built("packs"));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
