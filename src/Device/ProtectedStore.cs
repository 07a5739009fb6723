using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace MarvoZindo.Device;

/// <summary>Keeps each secret enciphered in a file, beside its keys, in a folder that only the owner can open.</summary>
public sealed class ProtectedStore(string folder) : IProtectedStore
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private IDataProtectionProvider? protection;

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

        string sealedSecret;
        try
        {
            sealedSecret = Protector(key).Protect(secret);
        }
        catch (CryptographicException)
        {
            // A damaged key ring seals nothing more. It is kept aside as it is, and a new one takes its place.
            SetKeysAside();
            sealedSecret = Protector(key).Protect(secret);
        }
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

    private IDataProtector Protector(string key) => (protection ??= OpenKeys(folder)).CreateProtector(key);

    private void SetKeysAside()
    {
        string keys = Path.Combine(folder, "keys");
        string aside = keys + ".damaged";
        if (Directory.Exists(aside))
            Directory.Delete(aside, recursive: true);
        if (Directory.Exists(keys))
            Directory.Move(keys, aside);
        Log.Warning("[ProtectedStore] The keys are damaged and were set aside");
        protection = null;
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
            return Protector(key).Unprotect(File.ReadAllText(PathOf(key)));
        }
        catch (CryptographicException)
        {
            Log.Warning($"[ProtectedStore] The secret '{key}' is damaged or has lost its key");
            return null;
        }
    }

    private string PathOf(string key) => Path.Combine(folder, key + ".secret");
}
