using System.Security.Cryptography;
using System.Text;

namespace MarvoZindo.ContentBuilder;

/// <summary>A digest of everything that a built result depends on.</summary>
public readonly record struct CacheKey(string Hash)
{
    /// <param name="format">The kind of result and its version, such as "sprite 1": raise it when the code changes the result.</param>
    /// <param name="sources">The source texts, or other keys.</param>
    public static CacheKey Of(string format, params IEnumerable<string> sources) =>
        OfBytes(Encoding.UTF8.GetBytes(string.Join('\0', sources.Prepend(format))));

    public static CacheKey OfBytes(ReadOnlySpan<byte> bytes) =>
        new(Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16));

    public override string ToString() => Hash;
}
