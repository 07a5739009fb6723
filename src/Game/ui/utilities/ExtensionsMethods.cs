using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace MarvoZindo.Game.Ui;

/// <summary>One-line operations on numbers, texts, lists and scene objects.</summary>
public static partial class ExtensionsMethods
{
    [GeneratedRegex(@"\w+")]
    private static partial Regex Word { get; }

    /// <summary>Tolerates inverted bounds, where the upper one is tested first.</summary>
    public static T Clamp<T>(this T v, T min, T max)
        where T : INumber<T> =>
        v > max ? max
        : v < min ? min
        : v;

    public static bool IsInRange(this int i, int min, int max) => min <= i && i <= max;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? s) => string.IsNullOrEmpty(s);

    public static int GetNumberOfWords(this string s) => Word.Count(s);

    public static string ToStringListe(this IEnumerable<int> ints) => string.Join(',', ints);

    public static void Shuffle<T>(this IList<T> list) => Permute(list, count => Rng.Range(0, count));

    /// <summary>Shuffles from the source that a player cannot predict.</summary>
    public static void ShuffleSecure<T>(this IList<T> list) => Permute(list, Rng.SecureBelow);

    private static void Permute<T>(IList<T> list, Func<int, int> drawBelow)
    {
        for (var count = list.Count; count > 1; count--)
        {
            var drawn = drawBelow(count);
            (list[drawn], list[count - 1]) = (list[count - 1], list[drawn]);
        }
    }
}
