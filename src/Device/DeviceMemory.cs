/*
 * Keeps small texts in the storage's device folder, one file for each name, so callers must use
 * distinct names. File errors are logged and not thrown: a failed read looks like a missing value,
 * and a failed write loses the value.
 */
namespace MarvoZindo.Device;

/// <summary>What the device itself remembers. Unlike the game's settings, it outlives a change of account.</summary>
internal static class DeviceMemory
{
    public static string? Recall(string name)
    {
        try
        {
            return File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Warning("[DeviceMemory] " + error.Message);
            return null;
        }
    }

    public static void Keep(string name, string value)
    {
        try
        {
            Storage.WriteText(PathOf(name), value);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Warning("[DeviceMemory] " + error.Message);
        }
    }

    /// <summary>A random id, drawn on first use.</summary>
    public static string Id(string name)
    {
        // An empty file counts as no id, so a new one is drawn. If it cannot be saved, the next
        // call draws another.
        if (Recall(name) is { Length: > 0 } known)
            return known;
        Span<byte> bytes = stackalloc byte[16];
        Rng.FillSecure(bytes);
        string id = Convert.ToHexStringLower(bytes);
        Keep(name, id);
        return id;
    }

    private static string PathOf(string name) => Storage.PathOf("device", name);
}
