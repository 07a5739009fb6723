/*
 * Maps a URL to a cache folder and a version number. Locate builds a relative name from the URL's
 * path and query, ToValidFileName replaces unwanted characters, and GetCachePathFromUrl resolves
 * the result under the chosen root. A version from the query or the name stays out of the folder,
 * so versions of one file share it.
 */
namespace MarvoZindo.Game.App;

public sealed partial class WWWLoadElement
{
    private const int LongestQueryWord = 30;
    private const string VersionKey = "v";
    private const string VersionMark = "_E";

    private static readonly string[] REPLACE = ["?", "=", "&", "//"];
    private static readonly string[] BY = ["", "", "", "/"];
    private static readonly char[] Padding = ['/', '\\', ' '];

    /// <summary>The folder is empty for a URL that does not parse, or that leads anywhere but below the cache root.</summary>
    public static (string folder, int version) GetCachePathFromUrl(string url, bool fmr)
    {
        string root = fmr ? ParamServeur.CachePathFMR : ParamServeur.CachePath;
        try
        {
            var (path, version) = Locate(new Uri(url));
            root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
            // These folders are deleted recursively, and their names come from outside.
            string folder = Path.GetFullPath(root + ToValidFileName(path));
            // The root ends in a separator, so a sibling such as /cache2 does not pass for /cache.
            // The length test refuses the root itself, which a URL without a path would give.
            return folder.Length > root.Length && folder.StartsWith(root, StringComparison.Ordinal)
                ? (Path.TrimEndingDirectorySeparator(folder) + "/", version)
                : throw new UriFormatException("It names no folder below the cache.");
        }
        catch (UriFormatException error)
        {
            Hey.LogSTD("[WWWLoadElement] GetCachePathFromUrl url invalide", url, error.Message);
            return ("", 0);
        }
    }

    public static string ToValidFileName(string s) => Texte.Replace(s, REPLACE, BY);

    /// <summary>
    /// For /img/a.png?v=3&amp;w=10 the stem is a/w_10 and the result /img/a/w_10.png/ with version
    /// 3. For /img/a_E12.png the result is /img/a.png/ with version 12.
    /// </summary>
    private static (string path, int version) Locate(Uri uri)
    {
        string path = uri.AbsolutePath;
        int slash = path.LastIndexOf('/');
        string last = path[(slash + 1)..];
        // Splits at the first dot, so a.b.png keeps .b.png as its ending.
        int dot = last.Contains('.') ? last.IndexOf('.') : last.Length;

        var query = uri.ParseQueryString();
        // For these addresses hash and ext are left out, so a picture keeps its folder when they
        // change.
        bool signed = uri.OriginalString.Contains(GameSettings.Current.SocialPictureAddress);
        var pairs = query
            .Where(pair => pair.Key != VersionKey && !(signed && pair.Key is ("hash" or "ext")))
            .Select(pair => $"{Cut(pair.Key)}_{Cut(pair.Value)}");
        string stem = $"{last[..dot]}/{string.Join("__", pairs)}".Trim('/');

        int version = query.TryGetValue(VersionKey, out string? asked) ? TypeFromServer.GetInt(asked) : -1;
        // The mark in the name counts when the query gives no version of 0 or more; with neither,
        // the version ends as 0.
        if (version < 0 && stem.Split(VersionMark, 2) is [var unmarked, var marked])
            (stem, version) = (unmarked, TypeFromServer.GetInt(marked));

        return ($"{(path[..(slash + 1)] + stem).TrimEnd(Padding)}{last[dot..].Trim(Padding)}/", Math.Max(0, version));
    }

    private static string Cut(string word) => word[..Math.Min(word.Length, LongestQueryWord)];
}
