namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>Evens out loudness and keeps peaks below full scale.</summary>
public static class Mastering
{
    private const float Ceiling = 0.89f;
    private const float Inaudible = 0.001f;

    // Pushing a click to the loudness of a held note would only flatten it against the limiter.
    private const double MostOvershoot = 1.8;

    /// <summary>The RMS of the loudest stretch of that length, with the deep bass discounted as the ear does.</summary>
    public static double Loudness(float[] samples, double seconds)
    {
        float[] heard = [.. samples];
        Filter.Apply(heard, Filter.Pass.High, _ => 90, q: 0.5);
        int window = Signal.Frames(seconds);
        double energy = 0,
            most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i];
            if (i >= window)
                energy -= heard[i - window] * heard[i - window];
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    /// <summary>Brings a sound that is not silent to a loudness, measured over that many seconds.</summary>
    public static void Level(float[] samples, double loudness, double seconds, bool loop)
    {
        double wanted = loudness / Loudness(samples, seconds);
        Signal.Scale(samples, Math.Min(wanted, MostOvershoot * Ceiling / samples.Max(Math.Abs)));
        Limit(samples, loop);
    }

    /// <summary>Cuts the inaudible end and lets the rest finish at zero.</summary>
    public static float[] Trim(float[] samples)
    {
        float[] kept = samples[..(Array.FindLastIndex(samples, s => Math.Abs(s) > Inaudible) + 1)];
        double length = Signal.Seconds(kept.Length);
        Signal.Shape(kept, time => Math.Min(1, (length - time) / 0.005));
        return kept;
    }

    private static void Limit(float[] samples, bool loop)
    {
        const float Dip = 1f / (0.003f * Signal.Rate);
        const float Recovery = 1f / (0.08f * Signal.Rate);
        float[] gains = Array.ConvertAll(samples, s => Math.Min(1, Ceiling / Math.Abs(s)));
        int count = gains.Length;
        // A loop is walked twice, so that the gain carries over its seam.
        int steps = loop ? 2 * count : count;
        for (int i = 1; i < steps; i++)
            gains[i % count] = Math.Min(gains[i % count], gains[(i - 1) % count] + Recovery);
        for (int i = steps - 2; i >= 0; i--)
            gains[i % count] = Math.Min(gains[i % count], gains[(i + 1) % count] + Dip);
        for (int i = 0; i < count; i++)
            samples[i] *= gains[i];
    }
}
