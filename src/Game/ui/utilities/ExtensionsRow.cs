namespace MarvoZindo.Game.Ui;

/// <summary>Typed reads of a JSON array whose items are known by position; an item past the end is absent.</summary>
public static class ExtensionsRow
{
    public static object? At(this List<object?> row, int index) => row.ElementAtOrDefault(index);

    public static int IntAt(this List<object?> row, int index, int defaut = 0) =>
        index < row.Count ? TypeFromServer.GetInt(row[index], defaut) : defaut;

    public static bool IntBoolAt(this List<object?> row, int index) => row.IntAt(index) == 1;

    public static string? StringAt(this List<object?> row, int index) => row.At(index) as string;

    public static List<object?>? ListAt(this List<object?> row, int index) => row.At(index) as List<object?>;

    /// <summary>The elements that are arrays; none for a missing list.</summary>
    public static IEnumerable<List<object?>> Rows(this List<object?>? list) => list?.OfType<List<object?>>() ?? [];

    /// <summary>The elements that are objects; none for a missing list.</summary>
    public static IEnumerable<Dictionary<string, object?>> Objects(this List<object?>? list) =>
        list?.OfType<Dictionary<string, object?>>() ?? [];
}
