using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MarvoZindo.Service;

/// <summary>A JSON object on its way to the client. Values may be any sequences; booleans are written as 0 and 1.</summary>
public sealed class Reply : Dictionary<string, object?>
{
    public const string Ok = "OK";

    private static readonly JsonSerializerOptions options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Converters = { new FlagConverter() },
    };

    /// <summary>A refusal that the game expects, such as a short balance.</summary>
    public static Reply Refused(string status) => new() { ["status"] = status };

    /// <summary>A whole reply that ends the client's session with an error dialog.</summary>
    internal static Reply Error(int id, string message) =>
        new()
        {
            ["status"] = "ERREUR",
            ["id"] = id,
            ["message"] = message,
        };

    internal static Reply Parse(string json) => JsonSerializer.Deserialize<Reply>(json) ?? [];

    /// <summary>Takes in the keys of another object, which win over its own.</summary>
    public Reply With(Reply other)
    {
        foreach (var (key, value) in other)
            this[key] = value;
        return this;
    }

    public string ToJson() => JsonSerializer.Serialize(this, options);

    private sealed class FlagConverter : JsonConverter<bool>
    {
        public override bool Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetInt32() == 1;

        public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value ? 1 : 0);
    }
}
