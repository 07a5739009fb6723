/*
 * Works out where the client keeps its files and creates the sub-folders it needs. The first read
 * of ApplicationDataPath runs InitApplicationDataPath through a Lazy, which keeps the result, so
 * later reads neither touch the disk nor retry a failed creation. CachePath, ParamPath and
 * AttributionPath go through that property, while CachePathFMR comes straight from Storage and
 * does not trigger it.
 */
namespace MarvoZindo.Game.Protocol;

public static partial class ParamServeur
{
    private static readonly Lazy<string> dataPath = new(InitApplicationDataPath);

    /// <summary>The persistent data folder, ending with a separator. Its sub-folders are made on first use.</summary>
    public static string ApplicationDataPath => dataPath.Value;
    public static string CachePath => ApplicationDataPath + DownloadsFolder;
    public static string ParamPath => ApplicationDataPath + ParamsFolder;
    public static string AttributionPath => ApplicationDataPath + AttributionFolder;
    public static string CachePathFMR => Storage.CacheFolder;

    private const string DownloadsFolder = "downloads";
    private const string ParamsFolder = "params";
    private const string AttributionFolder = "infosing";

    private static string InitApplicationDataPath()
    {
        // Trimming first avoids a doubled separator: /data and /data/ both give /data/, to which
        // folder names can be appended directly.
        string path = Path.TrimEndingDirectorySeparator(Storage.DataFolder) + Path.DirectorySeparatorChar;
        Hey.LogSTD("InitApplicationDataPath ", Storage.DataFolder, path);
        try
        {
            // CreateDirectory does nothing for a folder that already exists, so this can run at
            // each launch.
            foreach (string folder in new[] { ParamsFolder, DownloadsFolder, AttributionFolder })
                Directory.CreateDirectory(path + folder);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Exception(new MyException("Impossible de creer les repertoires de base: " + error.Message));
            NativeDialogs.AfficheDialog(
                "ERROR",
                "Unable to create game parameters files, please check your disk space then relaunch the game.",
                "Quit",
                Runtime.Quit,
                forceAffichage: true,
                preventReset: true
            );
        }
        // The path is returned even after a file error, so callers get a value while the dialog is
        // offered.
        return path;
    }
}
