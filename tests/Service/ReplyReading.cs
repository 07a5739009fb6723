/*
 * Walks a parsed reply one key at a time, so that a wrong path fails at the key that is missing;
 * the typed readers all go through At.
 */
using System.Text.Json.Nodes;

namespace MarvoZindo.Tests.Service;

/// <summary>Reads a reply by paths such as "data_spin.pieces_or" or "liste_amis.0.2", failing on a missing key.</summary>
public static class ReplyReading
{
    /// <summary>
    /// A key is parsed as an index only when its parent is an array. A JSON null reads as a missing
    /// key and throws too.
    /// </summary>
    public static JsonNode At(this JsonNode node, string path) =>
        path.Split('.')
            .Aggregate(
                node,
                (parent, key) =>
                    (parent is JsonArray ? parent[int.Parse(key)] : parent[key])
                    ?? throw new KeyNotFoundException($"No {key} in {parent.ToJsonString()}")
            );

    public static int Int(this JsonNode node, string path) => (int)node.At(path);

    public static string Text(this JsonNode node, string path) => node.At(path).GetValue<string>();

    public static int[] Ints(this JsonNode node, string path) => [.. node.At(path).AsArray().GetValues<int>()];

    /// <summary>
    /// Null elements are dropped, so the length can be less than the array's.
    /// </summary>
    public static JsonNode[] Rows(this JsonNode node, string path) => [.. node.At(path).AsArray().OfType<JsonNode>()];
}
