using System.Text.Json;

namespace MarvoZindo.Service;

/// <summary>The service's view of the settings file that it shares with the client.</summary>
public sealed record SharedSettings(string FullAlphabet, string ShortAlphabet, string ParameterKey, string PictureKey)
{
    private static readonly JsonSerializerOptions options = new(JsonSerializerDefaults.Web)
    {
        RespectRequiredConstructorParameters = true,
    };

    public Cipher Full => new(FullAlphabet);
    public Cipher Short => new(ShortAlphabet);

    public static SharedSettings Read(string path)
    {
        SharedSettings? settings = JsonSerializer.Deserialize<SharedSettings>(File.ReadAllBytes(path), options);
        string? problem = settings is null ? "there are no settings" : settings.Problem();
        return settings is not null && problem is null
            ? settings
            : throw new InvalidDataException($"{path}: {problem}.");
    }

    private string? Problem()
    {
        if (new[] { FullAlphabet, ShortAlphabet, ParameterKey, PictureKey }.Any(string.IsNullOrEmpty))
            return "an alphabet or a key is empty";
        if (new[] { FullAlphabet, ShortAlphabet }.Any(alphabet => alphabet.Distinct().Count() < alphabet.Length))
            return "an alphabet repeats a character";
        // A key that began with it would leave the opening brace as it is, and the reply would pass for plain.
        return ShortAlphabet.Contains(FullAlphabet[0])
            ? "the short alphabet holds the first character of the full one"
            : null;
    }
}
