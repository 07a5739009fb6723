namespace MarvoZindo.Game.Protocol;

/// <summary>
/// A reply that hands the game a count, an index or a size beyond what it can hold or show. It is refused whole, as a
/// reply that is no JSON is: the parser throws, and the request ends as an error rather than as a screen that loops,
/// allocates or indexes without bound.
/// </summary>
public sealed class RefusedReplyException(string message) : FormatException(message);

/// <summary>Reads of the numbers of a reply that the game uses as a bound, a size or an index.</summary>
public static class ReplyLimits
{
    /// <summary>An integer within least..most, both included; a missing key or one that is no number reads as the default.</summary>
    public static int GetIntIn(this Dictionary<string, object?>? dico, string key, int least, int most, int defaut = 0)
    {
        int value = dico.GetInt(key, defaut);
        return value >= least && value <= most ? value : throw Refuse(key, value, least, most);
    }

    /// <summary>A count of zero up to the most the game holds or shows.</summary>
    public static int GetCount(this Dictionary<string, object?>? dico, string key, int most, int defaut = 0) =>
        dico.GetIntIn(key, 0, most, defaut);

    /// <summary>The list itself when it holds at most <paramref name="most"/> items.</summary>
    public static List<T>? AtMost<T>(this List<T>? list, string key, int most) =>
        list is null || list.Count <= most ? list : throw Refuse(key, list.Count, 0, most);

    /// <summary>The value itself when it is within least..most.</summary>
    public static int Within(this int value, string key, int least, int most) =>
        value >= least && value <= most ? value : throw Refuse(key, value, least, most);

    public static RefusedReplyException Refuse(string key, long value, long least, long most) =>
        new($"The reply's {key} is {value}, outside {least}..{most}.");

    public static RefusedReplyException Refuse(string reason) => new(reason);
}
