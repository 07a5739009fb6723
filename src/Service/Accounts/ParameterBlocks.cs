using System.Security.Cryptography;
using System.Text;

namespace MarvoZindo.Service.Accounts;

/// <summary>The eight blocks of rules that a client caches, each sent only when its content has changed.</summary>
internal static class ParameterBlocks
{
    private static readonly string[] names = ["zindo", "boutique", "cave", "concours", "spin", "ar", "collec", "roue"];

    /// <summary>The blocks that the client lacks, enciphered; null when it has them all.</summary>
    public static string? Missing(Call call)
    {
        var missing = new Reply();
        foreach (string name in names)
        {
            Reply block = call.World.Content.Read<Reply>(ServiceContent.BlockFolder + name);
            int version = VersionOf(block);
            block["version"] = version;
            if (call.Fields.Int(name == "roue" ? "version_roues" : $"version_{name}", 0) != version)
                missing[name] = block;
        }
        SharedSettings settings = call.World.Settings;
        return missing.Count == 0 ? null : settings.Full.Encipher(missing.ToJson(), settings.ParameterKey);
    }

    private static int VersionOf(Reply block) =>
        1 + (int)(BitConverter.ToUInt32(SHA256.HashData(Encoding.UTF8.GetBytes(block.ToJson()))) % 999_999_999);
}
