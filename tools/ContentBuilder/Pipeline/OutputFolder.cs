using System.Collections.Concurrent;

namespace MarvoZindo.ContentBuilder;

/// <summary>The built files, with a manifest of their keys so that only changed ones are written again.</summary>
internal sealed class OutputFolder
{
    private readonly string root;
    private readonly string manifest;
    private readonly Dictionary<string, CacheKey> previous = [];
    private readonly ConcurrentDictionary<string, CacheKey> current = [];

    public OutputFolder(string root)
    {
        this.root = root;
        manifest = Path.Combine(root, ".manifest");
        if (!File.Exists(manifest))
            return;

        foreach (string[] entry in File.ReadLines(manifest).Select(line => line.Split(' ', 2)))
            previous[entry[^1]] = new CacheKey(entry[0]);
        // An interrupted build must not leave a manifest that vouches for files it has replaced.
        File.Delete(manifest);
    }

    public void Put(string path, CacheKey key, Func<byte[]> make)
    {
        string file = Path.Combine(root, path);
        if (previous.GetValueOrDefault(path) != key || !File.Exists(file))
            WholeFile.Write(file, make());
        if (!current.TryAdd(path, key))
            throw new ContentException(file, 1, "two sources are built into this file");
    }

    /// <summary>Deletes the files whose source is gone.</summary>
    public void Prune()
    {
        foreach (string file in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
        {
            if (!current.ContainsKey(Path.GetRelativePath(root, file).Replace('\\', '/')))
                File.Delete(file);
        }
    }

    public void SaveManifest() => File.WriteAllLines(manifest, current.Select(entry => $"{entry.Value} {entry.Key}"));
}
