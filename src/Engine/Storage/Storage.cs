using System.Text;

namespace MarvoZindo.Engine;

/// <summary>The game's folders, and writes that a crash cannot leave half done.</summary>
public static class Storage
{
    public static string DataFolder => Runtime.Host.DataFolder;

    /// <summary>For files that can be fetched again. It lies inside the data folder, never in the system's.</summary>
    public static string CacheFolder => PathOf("cache");

    public static string PathOf(params ReadOnlySpan<string> parts) => Path.Combine([DataFolder, .. parts]);

    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file in one step, creating its folder when needed.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        using (FileStream stream = File.Create(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames a damaged file, so that the game starts without it and nothing is lost for good.</summary>
    public static void SetAside(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"[Storage] {Path.GetFileName(path)} is damaged and was set aside");
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"[Storage] {Path.GetFileName(path)} is damaged and cannot be moved: {error.Message}");
        }
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
