using System.Security.Cryptography;
using System.Text;

namespace MarvoZindo.Service;

/// <summary>Where the conversation with a player's client stands: its cipher keys and the last reply, kept for a retry.</summary>
internal sealed class Session
{
    public string Uid { get; init; } = "";
    public int LastRequest { get; set; } = -1;

    /// <summary>The id of the last answered request: the key of the next one.</summary>
    public string Key { get; set; } = "";

    /// <summary>The key that a client still uses when that answer was lost.</summary>
    public string PreviousKey { get; set; } = "";

    public byte[] SealedReply { get; set; } = [];
    public byte[] SealVector { get; set; } = [];

    public void Remember(int request, string reply, string password)
    {
        using Aes seal = SealFor(password);
        LastRequest = request;
        SealVector = seal.IV;
        SealedReply = seal.EncryptCbc(Encoding.UTF8.GetBytes(reply), SealVector);
    }

    public string Recall(string password)
    {
        using Aes seal = SealFor(password);
        return Encoding.UTF8.GetString(seal.DecryptCbc(SealedReply, SealVector));
    }

    // Log-in and link replies hold passwords, so a reply is stored under a key that only the client can bring.
    private static Aes SealFor(string password)
    {
        var seal = Aes.Create();
        seal.Key = HMACSHA256.HashData(Encoding.UTF8.GetBytes(password), "reply"u8);
        return seal;
    }
}
