using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MarvoZindo.Service;

/// <summary>One account: what all features share, and each feature's own state.</summary>
public sealed class Player
{
    private const int MostPasswords = 8;
    private const string PublicPrefix = "MZ";

    private readonly Dictionary<string, object> opened = [];

    /// <summary>The player number, which is also the id of the social profile.</summary>
    public int Number { get; init; }
    public int Created { get; init; }

    /// <summary>The time of the previous request.</summary>
    public int LastSeen { get; set; }
    public string Language { get; set; } = "en";
    public bool Suspended { get; set; }

    /// <summary>Set to erase the account when the request ends.</summary>
    [JsonIgnore]
    public bool Deleted { get; set; }
    public Wallet Wallet { get; init; } = new();
    public int LevelsWon { get; set; }
    public int HighestLevel { get; set; } = 1;
    public int DaysPlayed { get; set; } = 1;
    public int SecondsPlayed { get; set; }
    public SeedStage SeededTo { get; set; }

    [JsonIgnore]
    public string PublicId => PublicPrefix + Number;

    [JsonInclude]
    internal Session Session { get; set; } = new();

    [JsonInclude]
    private List<string> PasswordHashes { get; init; } = [];

    [JsonInclude]
    private Dictionary<string, JsonElement> States { get; init; } = [];

    /// <summary>The number in a public id, with or without its prefix.</summary>
    public static int? NumberIn(string publicId) =>
        int.TryParse(publicId.Replace(PublicPrefix, ""), out int number) ? number : null;

    /// <summary>A feature's state, made on first use. It is stored under its class name, by its public properties.</summary>
    public T State<T>()
        where T : class, new()
    {
        string name = typeof(T).Name;
        if (!opened.TryGetValue(name, out object? state))
            opened[name] = state =
                (States.TryGetValue(name, out JsonElement stored) ? stored.Deserialize<T>() : null) ?? new T();
        return (T)state;
    }

    /// <summary>Makes one more password that opens this account, for one more device.</summary>
    public string IssuePassword()
    {
        string password = RandomNumberGenerator.GetHexString(48);
        PasswordHashes.Add(Hash(password));
        if (PasswordHashes.Count > MostPasswords)
            PasswordHashes.RemoveAt(0);
        return password;
    }

    public bool Accepts(string password) => PasswordHashes.Contains(Hash(password));

    internal string ToJson()
    {
        foreach (var (name, state) in opened)
            States[name] = JsonSerializer.SerializeToElement(state);
        return JsonSerializer.Serialize(this);
    }

    // A password is 192 random bits, so a slow or salted hash would add nothing.
    private static string Hash(string password) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(password)));
}
