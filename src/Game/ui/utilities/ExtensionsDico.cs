/*
 * Reads typed values out of dictionaries in the shape JsonReader builds, so that callers need not
 * test each level. The scalar readers ask Has whether the key is present, then convert through
 * TypeFromServer, Convert or ToString, so a present null is converted rather than replaced by the
 * default. The object and array readers cast instead, and give null for a value of another type.
 * The overloads that take several keys descend with Innermost and hand the last key to the
 * single-key reader.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace MarvoZindo.Game.Ui;

/// <summary>Typed reads of a parsed JSON object; a missing object reads like a missing key, so reads chain.</summary>
public static class ExtensionsDico
{
    public static object? GetValue(this Dictionary<string, object?>? dico, string key) => dico?.GetValueOrDefault(key);

    public static string? GetValue(this Dictionary<string, string>? dico, string key, string? defaut = null) =>
        dico is null ? null : dico.GetValueOrDefault(key) ?? defaut;

    /// <summary>
    /// A present null gives 0 rather than the default, while a text that is no number gives the
    /// default.
    /// </summary>
    public static int GetInt(this Dictionary<string, object?>? dico, string key, int defaut = 0) =>
        dico.Has(key, out var value) ? TypeFromServer.GetInt(value, defaut) : defaut;

    /// <summary>
    /// Only 1 counts as true once GetInt has converted the value: the text "1" gives true, 2 gives
    /// false.
    /// </summary>
    public static bool GetIntBool(this Dictionary<string, object?>? dico, string key, bool defaut = false) =>
        dico.GetInt(key, defaut ? 1 : 0) == 1;

    /// <summary>
    /// The default serves an absent key only; a present text that is no number throws.
    /// </summary>
    public static float GetFloat(this Dictionary<string, object?>? dico, string key, float defaut = 0) =>
        dico.Has(key, out var value) ? TypeFromServer.GetFloat(value) : defaut;

    /// <summary>The text form of any value; a JSON null gives the empty text, not the default.</summary>
    [return: NotNullIfNotNull(nameof(defaut))]
    public static string? GetString(this Dictionary<string, object?>? dico, string key, string? defaut = null) =>
        dico.Has(key, out var value) ? value?.ToString() ?? "" : defaut;

    /// <summary>
    /// A number is true unless it is zero and null is false, but a text other than "true" or
    /// "false", in any casing, throws.
    /// </summary>
    public static bool GetBool(this Dictionary<string, object?>? dico, string key, bool defaut = false) =>
        dico.Has(key, out var value) ? Convert.ToBoolean(value, CultureInfo.InvariantCulture) : defaut;

    public static Dictionary<string, object?>? GetDictionary(this Dictionary<string, object?>? dico, string key) =>
        dico.GetValue(key) as Dictionary<string, object?>;

    public static List<object?>? GetList(this Dictionary<string, object?>? dico, string key) =>
        GetList(dico.GetValue(key));

    public static List<object?>? GetList(object? obj) => obj as List<object?>;

    /// <summary>The objects of the array under the key; none when there is no such array.</summary>
    public static IEnumerable<Dictionary<string, object?>> GetDictionaries(
        this Dictionary<string, object?>? dico,
        string key
    ) => dico.GetList(key).Objects();

    /// <summary>
    /// An element that is not a text becomes null in its place, so indexes still match the array.
    /// </summary>
    public static List<string?>? GetListString(this Dictionary<string, object?>? dico, string key) =>
        dico.GetList(key)?.ConvertAll(element => element as string);

    /// <summary>
    /// Keeps the length and order: an element that cannot be converted becomes 0, so "7", "x" gives
    /// 7, 0.
    /// </summary>
    [return: NotNullIfNotNull(nameof(liste))]
    public static List<int>? GetListInt(this List<object?>? liste) =>
        liste?.ConvertAll(element => TypeFromServer.GetInt(element));

    public static List<int>? GetListInt(this Dictionary<string, object?>? dico, string key) =>
        dico.GetList(key).GetListInt();

    public static List<int>? GetListInt(object? obj) => GetList(obj).GetListInt();

    /// <summary>
    /// An empty path or a missing level makes Innermost null, which also skips the evaluation of
    /// keys[^1].
    /// </summary>
    public static int GetInt(this Dictionary<string, object?>? dico, int defaut, params ReadOnlySpan<string> keys) =>
        dico.Innermost(keys)?.GetInt(keys[^1], defaut) ?? defaut;

    [return: NotNullIfNotNull(nameof(defaut))]
    public static string? GetStringS(
        this Dictionary<string, object?>? dico,
        string? defaut,
        params ReadOnlySpan<string> keys
    ) => dico.Innermost(keys)?.GetString(keys[^1], defaut) ?? defaut;

    public static List<object?>? GetList(this Dictionary<string, object?>? dico, params ReadOnlySpan<string> keys) =>
        dico.Innermost(keys)?.GetList(keys[^1]);

    public static List<int>? GetListInt(this Dictionary<string, object?>? dico, params ReadOnlySpan<string> keys) =>
        dico.GetList(keys).GetListInt();

    /// <summary>
    /// Separates an absent key from a key holding null, which GetValue reports alike.
    /// </summary>
    private static bool Has(this Dictionary<string, object?>? dico, string key, out object? value)
    {
        value = null;
        return dico is not null && dico.TryGetValue(key, out value);
    }

    /// <summary>The object that should hold the last key of a path.</summary>
    private static Dictionary<string, object?>? Innermost(
        this Dictionary<string, object?>? dico,
        ReadOnlySpan<string> keys
    )
    {
        if (keys.IsEmpty)
            return null;

        // For a, b, c this steps into a, then b, and leaves c to the caller; a level that is no
        // object turns dico null, and the remaining steps keep it null.
        foreach (var key in keys[..^1])
            dico = dico.GetDictionary(key);
        return dico;
    }
}
