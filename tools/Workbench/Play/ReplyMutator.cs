using System.Text.Json;
using System.Text.Json.Nodes;

namespace MarvoZindo.Workbench;

/// <summary>
/// Spoils a reply the way a careless service might: keys go missing, numbers turn into text or grow huge, lists
/// empty and texts are cut. The status is left alone, so that most spoiled replies still count as answers.
/// </summary>
internal sealed class ReplyMutator(int seed)
{
    private const double Chance = 0.04;

    /// <summary>The most of any currency or item that the service keeps.</summary>
    private const int MostOfAnything = 999_999_999;

    private readonly Random random = new(seed);

    public string Mutate(string reply)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(reply);
        }
        catch (JsonException)
        {
            // An enciphered reply: a spoiled character is all that can be done to it.
            return reply.Length == 0 ? reply : reply.Remove(random.Next(reply.Length), 1);
        }
        if (root is not JsonObject top)
            return reply;
        Spoil(top);
        return top.ToJsonString();
    }

    private void Spoil(JsonNode node)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (string key in record.Select(pair => pair.Key).ToList())
                {
                    // A spoiled account state reads as a suspended account, whose screens have no way out.
                    if (key is "status" or "xml_id" or "etat")
                        continue;
                    if (random.NextDouble() < Chance)
                        record.Remove(key);
                    else if (record[key] is { } child && Replacement(child) is var replaced && replaced != child)
                        record[key] = replaced;
                    else if (record[key] is { } kept)
                        Spoil(kept);
                }
                break;
            case JsonArray list:
                for (int i = 0; i < list.Count; i++)
                {
                    if (list[i] is not { } item)
                        continue;
                    if (Replacement(item) is var replaced && replaced != item)
                        list[i] = replaced;
                    else
                        Spoil(item);
                }
                break;
        }
    }

    /// <summary>The node itself, mostly; now and then something else in its place.</summary>
    private JsonNode? Replacement(JsonNode node)
    {
        if (random.NextDouble() >= Chance)
            return node;
        return node switch
        {
            JsonArray => random.Next(2) == 0 ? new JsonArray() : JsonValue.Create(0),
            JsonObject => random.Next(2) == 0 ? new JsonObject() : null,
            JsonValue value when value.GetValueKind() == JsonValueKind.String => Cut(value.GetValue<string>()),
            _ => random.Next(5) switch
            {
                0 => JsonValue.Create("x"),
                1 => JsonValue.Create(-1),
                2 => JsonValue.Create(MostOfAnything),
                3 => JsonValue.Create(0.5),
                _ => null,
            },
        };
    }

    private JsonValue Cut(string text) =>
        JsonValue.Create(
            random.Next(3) switch
            {
                0 => "",
                1 => text[..random.Next(text.Length + 1)],
                _ => text.Length == 0 ? "<" : text.Insert(random.Next(text.Length), ";,<x>"),
            }
        );
}
