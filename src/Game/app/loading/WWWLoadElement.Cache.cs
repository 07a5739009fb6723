/*
 * Finds and deletes cached files, kept in a folder for the URL under their version number. The
 * static lookups get folder and version from GetCachePathFromUrl, while RemoveFolder uses the
 * filePath stored at construction. A disk error counts as nothing cached when looking, and is
 * logged when deleting.
 */
namespace MarvoZindo.Game.App;

public sealed partial class WWWLoadElement
{
    /// <summary>The file of the highest cached version that is at least the one asked for.</summary>
    /// <param name="cacheMaxDays">The greatest age in whole days, or 0 for any.</param>
    public static string? GetCachedPath(string folder, int version, int cacheMaxDays)
    {
        try
        {
            if (!Directory.Exists(folder))
                return null;
            // The appended int.MinValue keeps Max from throwing on an empty folder. With files 2
            // and 5, asking for 3 gives 5 and asking for 6 gives null.
            int best = Directory
                .EnumerateFiles(folder)
                .Select(file => TypeFromServer.GetInt(Path.GetFileName(file)))
                .Append(int.MinValue)
                .Max();
            if (best < version)
                return null;
            string path = $"{folder.TrimEnd('/')}/{best}";
            TimeSpan age = Clock.UtcNow - File.GetCreationTimeUtc(path);
            // Days drops the hours: with a limit of 7, a file aged 7 days and 23 hours is still
            // served, and one of 8 days is not.
            return cacheMaxDays <= 0 || age.Days <= cacheMaxDays ? path : null;
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>
    /// Ignores age, so a file that a download would treat as expired still gives true.
    /// </summary>
    public static bool IsAvailableInCache(string url)
    {
        var (folder, version) = GetCachePathFromUrl(url, fmr: false);
        return GetCachedPath(folder, version, cacheMaxDays: 0) != null;
    }

    public static void RemoveFromCache(string url, bool all_versions)
    {
        var (folder, version) = GetCachePathFromUrl(url, fmr: false);
        Remove(url, folder, all_versions ? null : version);
    }

    /// <summary>Deletes every cached version, in the root that this download uses.</summary>
    internal void RemoveFolder() => Remove(url, filePath, version: null);

    private static void Remove(string url, string folder, int? version)
    {
        // Also stops here for the empty folder of a URL that could not be mapped.
        if (!Directory.Exists(folder))
            return;
        try
        {
            if (version == null)
                Directory.Delete(folder, recursive: true);
            else
                File.Delete(folder + version);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Exception(
                new MyException($"[WWWLoadElement] RemoveFromCache {url} erreur suppression {error.Message}")
            );
        }
    }
}
