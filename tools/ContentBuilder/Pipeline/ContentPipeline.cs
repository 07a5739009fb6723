/*
 * Runs the build steps against one output folder and collects their errors. Build takes a lock,
 * opens the output with its manifest, runs the steps in parallel through BuildContext, and then
 * prunes and saves the manifest.
 */
using MarvoZindo.ContentBuilder.Audio;
using MarvoZindo.ContentBuilder.Levels;

namespace MarvoZindo.ContentBuilder;

/// <summary>Builds the content folder into the files that the game and the service read.</summary>
public static class ContentPipeline
{
    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(10);

    /// <summary>
    /// The order has no effect, as the steps run side by side; no two may write the same path.
    /// </summary>
    private static IContentStep[] AllSteps() =>
        [
            new FontStep(),
            new TextStep(),
            new AtlasStep(),
            new SoundStep(),
            new MusicStep(),
            new ServiceFilesStep(),
            new LevelStep(),
        ];

    /// <summary>Runs the given steps, or all of them, and returns the errors.</summary>
    public static IReadOnlyList<string> Build(
        string content,
        string output,
        ContentCache cache,
        params IContentStep[] steps
    )
    {
        Directory.CreateDirectory(output);
        // The lock file lies beside the output folder, because Prune would delete it inside. It
        // must be held before OutputFolder is created, which reads and removes the manifest.
        using var turn = WaitForTurn(Path.TrimEndingDirectorySeparator(output) + ".lock");
        var folder = new OutputFolder(output);
        var build = new BuildContext(content, folder, cache);
        build.ForEach(steps.Length > 0 ? steps : AllSteps(), step => step.Run(build));
        // After an error, files of the failed sources are missing from the current list and would
        // be deleted as leftovers. Pruning comes before saving because it removes the manifest
        // too.
        if (build.Errors.Count == 0)
            folder.Prune();
        folder.SaveManifest();
        return build.Errors;
    }

    private static FileStream WaitForTurn(string lockFile)
    {
        var deadline = DateTime.UtcNow + LockPatience;
        while (true)
        {
            try
            {
                return File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(100);
            }
        }
    }
}
