using System.Security.Cryptography;

namespace MarvoZindo.Engine;

/// <summary>The client's one source of chance. With a seed, even the secure draws repeat.</summary>
public static class Rng
{
    private static Random source = new();
    private static Random? seededSecrets;

    /// <summary>From 0 up to but excluding 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector2 InUnitDisc => Angles.Direction(Value * 360) * MathF.Sqrt(Value);

    public static void Seed(int seed) => (source, seededSecrets) = (new Random(seed), new Random(~seed));

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A cryptographic draw from 0 up to but excluding <paramref name="max"/>.</summary>
    public static int SecureBelow(int max) => seededSecrets?.Next(max) ?? RandomNumberGenerator.GetInt32(max);

    public static void FillSecure(Span<byte> bytes)
    {
        if (seededSecrets != null)
            seededSecrets.NextBytes(bytes);
        else
            RandomNumberGenerator.Fill(bytes);
    }
}
