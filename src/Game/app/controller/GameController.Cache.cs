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
            var cache = Directory.CreateDirectory(ParamServeur.CachePathFMR);
            foreach (FileInfo file in cache.GetFiles())
                file.Delete();
            foreach (DirectoryInfo folder in cache.GetDirectories())
                folder.Delete(recursive: true);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Hey.LogSTD("Error while cleaning cache directory", error.Message);
        }
    }
}
