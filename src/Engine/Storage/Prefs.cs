/*
 * Holds the settings in memory in three tables, one for each kind of value. Load replaces the
 * tables with those in the JSON file, getters and setters work on memory alone, and Save writes
 * everything back if something changed. Set takes a key out of all three tables before storing it,
 * so the last kind written wins.
 */
using System.Text.Json;

namespace MarvoZindo.Engine;

/// <summary>The key-value settings store. A key read as another kind than it was written gives the default.</summary>
public static class Prefs
{
    private static Values values = new([], [], []);
    private static bool changed;

    private static string FilePath => Storage.PathOf("preferences.json");

    public static int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => values.Texts.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(values.Ints, key, value);

    /// <summary>
    /// NaN and the infinities become 0, since JSON has no numbers for them and the serializer would
    /// throw by default.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(values.Floats, key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string? value) => Set(values.Texts, key, value ?? "");

    public static bool Has(string key) =>
        values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Texts.ContainsKey(key);

    /// <summary>
    /// The single | runs all three removals, where || would stop at the first success.
    /// </summary>
    public static void Delete(string key) =>
        changed |= values.Ints.Remove(key) | values.Floats.Remove(key) | values.Texts.Remove(key);

    public static void DeleteAll() => (values, changed) = (new([], [], []), true);

    /// <summary>Writes the changes to disk. Quitting does so too.</summary>
    public static void Save()
    {
        if (!changed)
            return;
        try
        {
            Storage.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(values, PrefsJson.Default.Values));
            // Reached only when the write succeeded, so after a file error the next Save tries
            // again.
            changed = false;
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Error($"[Prefs] The settings could not be saved: {error.Message}");
        }
    }

    internal static void Load()
    {
        if (!File.Exists(FilePath))
            return;
        try
        {
            // JSON that parses but lacks a table is treated like broken JSON: the throw leads to
            // the catch below, and the values in memory stay as they were.
            values = JsonSerializer.Deserialize(File.ReadAllBytes(FilePath), PrefsJson.Default.Values)
                is { Ints: not null, Floats: not null, Texts: not null } stored
                ? stored
                : throw new JsonException();
        }
        catch (JsonException)
        {
            Storage.SetAside(FilePath);
        }
    }

    private static void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        // Storing an equal value leaves changed alone, which spares a write.
        if (table.TryGetValue(key, out T? current) && EqualityComparer<T>.Default.Equals(current, value))
            return;
        // After SetInt("a", 1), SetFloat("a", 2) removes the int here, so GetInt("a") gives its
        // fallback.
        Delete(key);
        table[key] = value;
        changed = true;
    }

    internal sealed record Values(
        Dictionary<string, int> Ints,
        Dictionary<string, float> Floats,
        Dictionary<string, string> Texts
    );
}
