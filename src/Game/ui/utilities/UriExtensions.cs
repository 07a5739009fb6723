using System.Text.RegularExpressions;

namespace MarvoZindo.Game.Ui;

/// <summary>Splits the query of a link into its parameters.</summary>
public static partial class UriExtensions
{
    [GeneratedRegex(@"[?|&]([\w\.]+)=([^?|^&]+)")]
    private static partial Regex Parameter { get; }

    /// <summary>Values stay percent-encoded, and a repeated key keeps its first value.</summary>
    public static Dictionary<string, string> ParseQueryString(this Uri uri)
    {
        var parameters = new Dictionary<string, string>();
        foreach (Match match in Parameter.Matches(uri.PathAndQuery))
            parameters.TryAdd(match.Groups[1].Value, match.Groups[2].Value);
        return parameters;
    }
}
