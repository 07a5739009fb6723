namespace MarvoZindo.Engine;

/// <summary>Scratch lists for walks that may re-enter themselves through hooks.</summary>
internal static class ListPool<T>
{
    private static readonly Stack<List<T>> free = [];

    public static List<T> Rent() => free.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        free.Push(list);
    }
}
