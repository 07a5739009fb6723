namespace MarvoZindo.Game.State;

/// <summary>Reads JSON arrays of objects as lists of records.</summary>
internal static class JsonRecords
{
    /// <summary>One record per object of the array under the key; null when there is no such array.</summary>
    public static List<T>? GetRecords<T>(
        this Dictionary<string, object?>? dico,
        string key,
        Func<Dictionary<string, object?>, T> read
    ) => dico.GetList(key)?.OfType<Dictionary<string, object?>>().Select(read).ToList();
}
