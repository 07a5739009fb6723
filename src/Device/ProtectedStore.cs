using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace MarvoZindo.Device;

/// <summary>Keeps each secret enciphered in a file, beside its keys, in a folder that only the owner can open.</summary>
public sealed class ProtectedStore(string folder) : IProtectedStore
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly Lazy<IDataProtectionProvider> protection = new(() => OpenKeys(folder));

    // Every request reads the password.
    private readonly Dictionary<string, string?> known = [];

    public string? Read(string key)
    {
        if (!known.TryGetValue(key, out var secret))
            known[key] = secret = Load(key);
        return secret;
    }

    public void Write(string key, string secret)
    {
        if (Read(key) == secret)
            return;

        var sealedSecret = protection.Value.CreateProtector(key).Protect(secret);
        var draft = PathOf(key) + ".new";
        File.WriteAllText(draft, sealedSecret);
        File.Move(draft, PathOf(key), overwrite: true);
        known[key] = secret;
    }

    public void Delete(string key)
    {
        known[key] = null;
        if (File.Exists(PathOf(key)))
            File.Delete(PathOf(key));
    }

    private static IDataProtectionProvider OpenKeys(string folder)
    {
        Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, OwnerOnly);

        return DataProtectionProvider.Create(
            new DirectoryInfo(Path.Combine(folder, "keys")),
            builder =>
            {
                // Without a name the keys would be tied to the folder that the game runs from.
                builder.SetApplicationName("MarvoZindo");
                if (OperatingSystem.IsWindows())
                    builder.ProtectKeysWithDpapi();
            }
        );
    }

    private string? Load(string key)
    {
        if (!File.Exists(PathOf(key)))
            return null;

        try
        {
            return protection.Value.CreateProtector(key).Unprotect(File.ReadAllText(PathOf(key)));
        }
        catch (CryptographicException)
        {
            Log.Warning($"[ProtectedStore] The secret '{key}' is damaged or has lost its key");
            return null;
        }
    }

    private string PathOf(string key) => Path.Combine(folder, key + ".secret");
}
