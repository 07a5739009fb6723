namespace MarvoZindo.Game.App;

public partial class GameController
{
    private const string LastCleanCacheKey = "LastCleanCache";
    private const int CleanCacheSeconds = 86_400;

    /// <summary>Empties the temporary cache, at most once a day.</summary>
    public static void CleanCacheFolder()
    {
        if (Clock.UnixSeconds - Prefs.GetInt(LastCleanCacheKey) <= CleanCacheSeconds)
            return;
        Prefs.SetInt(LastCleanCacheKey, (int)Clock.UnixSeconds);
        try
        {
            var cache = new DirectoryInfo(ParamServeur.CachePathFMR);
            if (!cache.Exists)
                return;
            foreach (FileInfo file in cache.GetFiles())
                file.Delete();
            foreach (DirectoryInfo folder in cache.GetDirectories())
                folder.Delete(recursive: true);
        }
        catch (Exception error)
        {
            // An emptied cache is only a saving: whatever went wrong, the start-up goes on.
            Hey.LogError("Error while cleaning cache directory", error.Message);
        }
    }
}
