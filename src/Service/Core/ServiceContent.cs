/*
 * Reads content files below the root folder: JSON from "service" into typed objects, and texts
 * from "texts" as raw strings. Load takes the file name from the type's attribute and keeps the
 * result by type, while Read goes to the disk at each call.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MarvoZindo.Service;

/// <summary>The service's built content: economy files, parameter blocks, texts and static files.</summary>
public sealed class ServiceContent(string root)
{
    public const string BlockFolder = "blocks/";

    private static readonly JsonSerializerOptions ownNames = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// Copies the options above, converters included, and changes just the naming: MaxInviteAmi is
    /// read from "max_invite_ami".
    /// </summary>
    private static readonly JsonSerializerOptions wireNames = new(ownNames)
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    /// <summary>
    /// The object kept here is shared by later callers of Load, so changing one would change it for
    /// them too.
    /// </summary>
    private readonly ConcurrentDictionary<Type, object> loaded = [];

    public static IReadOnlyList<string> Languages { get; } = ["en", "fr", "es"];

    /// <summary>The full path of a file below the built content/service.</summary>
    public string PathOf(string name) => Path.Combine(root, "service", name);

    /// <summary>Reads, once, the file named by the type's <see cref="ContentFileAttribute"/>.</summary>
    public T Load<T>()
        where T : class => (T)loaded.GetOrAdd(typeof(T), _ => Read<T>(FileOf(typeof(T))));

    public T Read<T>(string name)
    {
        JsonSerializerOptions options = name.StartsWith(BlockFolder, StringComparison.Ordinal) ? wireNames : ownNames;
        // Deserialize returns null when the file holds the JSON literal null; that is refused
        // here, so callers get an object.
        return JsonSerializer.Deserialize<T>(File.ReadAllBytes(PathOf(name + ".json")), options)
            ?? throw new InvalidDataException($"{name}.json is empty.");
    }

    public string TextFile(string language) => File.ReadAllText(Path.Combine(root, "texts", language + ".json"));

    private static string FileOf(Type type) =>
        type.GetCustomAttribute<ContentFileAttribute>()?.Name
        ?? throw new InvalidOperationException($"{type.Name} names no content file.");
}
