using System.Collections.Concurrent;

namespace MarvoZindo.ContentBuilder;

/// <summary>The content folder, and the faults found in it so far.</summary>
public class SourceTree(string root)
{
    private readonly ConcurrentQueue<string> errors = [];

    public IReadOnlyList<string> Errors => [.. errors.Distinct().Order(StringComparer.Ordinal)];

    public string PathOf(string relative) => Path.GetFullPath(Path.Combine(root, relative));

    /// <summary>The full paths of the matching files anywhere under a folder of the content, in a fixed order.</summary>
    public IReadOnlyList<string> Sources(string folder, string pattern = "*") =>
        Directory.Exists(PathOf(folder))
            ?
            [
                .. Directory
                    .GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>A source's path below a folder of the content, with forward slashes.</summary>
    public string Relative(string folder, string file) => Path.GetRelativePath(PathOf(folder), file).Replace('\\', '/');

    /// <summary>Fails the build but lets the step go on to find more faults.</summary>
    public void Report(ContentException error) => errors.Enqueue(error.Message);

    /// <summary>Works on the items in parallel; one that throws <see cref="ContentException"/> is reported and the rest go on.</summary>
    public void ForEach<T>(IEnumerable<T> items, Action<T> work) =>
        Parallel.ForEach(
            items,
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            item =>
            {
                try
                {
                    work(item);
                }
                catch (ContentException error)
                {
                    Report(error);
                }
            }
        );

    /// <summary>Like <see cref="ForEach"/>, giving the results of the items that succeeded, in order.</summary>
    public List<TResult> Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> work)
        where TResult : class
    {
        var results = new TResult?[items.Count];
        ForEach(Enumerable.Range(0, items.Count), i => results[i] = work(items[i]));
        return [.. results.OfType<TResult>()];
    }
}
