namespace MarvoZindo.Game.Ui;

/// <summary>Small operations on lists.</summary>
public static class ExtensionsList
{
    public static T PickRandom<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    /// <summary>Refills the list in place, since screens keep references to the models' lists.</summary>
    public static void ReplaceWith<T>(this List<T> list, IEnumerable<T> items)
    {
        var replacement = items.ToArray();
        list.Clear();
        list.AddRange(replacement);
    }

    /// <summary>Sorts in place by ascending key; ties keep their order.</summary>
    public static void SortBy<T, TKey>(this List<T> list, Func<T, TKey> key) => list.ReplaceWith(list.OrderBy(key));

    /// <summary>Removes and returns the first element; null when the list is empty.</summary>
    public static T? TakeFirst<T>(this List<T> list)
        where T : class
    {
        if (list is not [var first, ..])
            return null;

        list.RemoveAt(0);
        return first;
    }
}
