using System.Text.Json;

namespace MarvoZindo.Game.Protocol;

/// <summary>What the client shares with the web service: its addresses, and the cipher's alphabets and keys.</summary>
public sealed record GameSettings(
    string ServiceAddress,
    string SiteAddress,
    string SocialPictureAddress,
    string FullAlphabet,
    string ShortAlphabet,
    string ParameterKey,
    string PictureKey
)
{
    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The settings in force: the built ones, until the launcher points them at a service.</summary>
    public static GameSettings Current
    {
        get => field ??= Load();
        set => field = value.Validated();
    }

    /// <summary>The host whose files are cached for a week only. The local service has none.</summary>
    public string? CloudStorageHost { get; init; }

    /// <summary>While this is unset, no review code is accepted.</summary>
    public ReviewAccount? Review { get; init; }

    public static GameSettings Load() => Parse(File.ReadAllText(BuiltContent.PathOf("settings.json")));

    public static GameSettings Parse(string json)
    {
        try
        {
            return (
                JsonSerializer.Deserialize<GameSettings>(json, format) ?? throw Invalid("the file is empty")
            ).Validated();
        }
        catch (JsonException error)
        {
            throw Invalid(error.Message);
        }
    }

    /// <summary>Points at another service. A bare host keeps the usual path; addresses on the service's host move with it.</summary>
    public GameSettings WithService(Uri address)
    {
        string oldHost = new Uri(ServiceAddress).GetLeftPart(UriPartial.Authority) + "/";
        string newHost = address.GetLeftPart(UriPartial.Authority) + "/";
        string Moved(string url) =>
            url.StartsWith(oldHost, StringComparison.Ordinal) ? newHost + url[oldHost.Length..] : url;

        return this with
        {
            ServiceAddress =
                address.AbsolutePath == "/" ? Moved(ServiceAddress) : address.AbsoluteUri.TrimEnd('/') + "/",
            SiteAddress = Moved(SiteAddress),
            SocialPictureAddress = Moved(SocialPictureAddress),
        };
    }

    private GameSettings Validated()
    {
        foreach (string address in new[] { ServiceAddress, SiteAddress, SocialPictureAddress })
            Require(IsWebFolder(address), $"\"{address}\" must be an http or https address that ends with a slash");
        Require(IsAlphabet(FullAlphabet, 166), "the full alphabet must have 166 different characters");
        Require(IsAlphabet(ShortAlphabet, 60), "the short alphabet must have 60 different characters");
        // A key that starts with it shifts by 0, and a reply that still starts with a brace is taken for plain.
        Require(
            !ShortAlphabet.Contains(FullAlphabet[0]),
            "the full alphabet's first character must not be in the short one"
        );
        Require(IsKey(ParameterKey, 31), "the parameter key must be 31 letters and digits");
        Require(IsKey(PictureKey, 10), "the picture key must be 10 letters and digits");
        return this;
    }

    private static bool IsWebFolder(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https"
        && address.EndsWith('/');

    private static bool IsAlphabet(string text, int length) =>
        text.Length == length && text.Distinct().Count() == length;

    private static bool IsKey(string text, int length) => text.Length == length && text.All(char.IsAsciiLetterOrDigit);

    private static void Require(bool condition, string rule)
    {
        if (!condition)
            throw Invalid(rule);
    }

    private static InvalidDataException Invalid(string reason) => new($"The game's settings are not valid: {reason}");
}
