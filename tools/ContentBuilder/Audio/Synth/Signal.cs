/*
 * Holds the sample rate and the buffer operations that the synthesizer is built on, from time
 * conversion and gain to mixing and WAV encoding. Scale, Shape and AddWrapped change the array
 * they are given, while Wrap and Mix return a new one.
 */
namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>Operations on mono sample buffers.</summary>
public static class Signal
{
    /// <summary>
    /// Reverb's delays are counted in frames, so a change here also alters the size of its room.
    /// </summary>
    public const int Rate = 32_000;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Seconds(int frames) => (double)frames / Rate;

    public static void Scale(float[] samples, double gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= (float)gain;
    }

    /// <summary>Multiplies by a gain that depends on the time in seconds.</summary>
    public static void Shape(float[] samples, Func<double, double> gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= (float)gain(Seconds(i));
    }

    /// <summary>Adds a sound into a loop; what passes the loop's end sounds at its start.</summary>
    public static void AddWrapped(float[] loop, float[] sound, int start, double gain = 1)
    {
        // A start past the end is folded back: 50 in a loop of 40 begins at 10. The loop must not
        // be empty, as the remainder would divide by zero.
        int at = start % loop.Length;
        foreach (float sample in sound)
        {
            loop[at] += sample * (float)gain;
            if (++at == loop.Length)
                at = 0;
        }
    }

    /// <summary>
    /// A tail longer than the loop lands on its beginning, so the sound rings on across the seam; a
    /// shorter sound leaves silence at the end.
    /// </summary>
    public static float[] Wrap(float[] sound, int frames)
    {
        var loop = new float[frames];
        AddWrapped(loop, sound, 0);
        return loop;
    }

    /// <summary>
    /// Takes a collection because it walks the sounds twice, and a lazy sequence would render them
    /// again.
    /// </summary>
    public static float[] Mix(IReadOnlyCollection<(float[] Sound, int Start, double Gain)> sounds)
    {
        // Reaches the latest end, so nothing wraps here. The appended 1 yields one silent sample
        // when there are no sounds, where Max would throw.
        var mix = new float[sounds.Select(s => s.Start + s.Sound.Length).Append(1).Max()];
        foreach (var (sound, start, gain) in sounds)
            AddWrapped(mix, sound, start, gain);
        return mix;
    }

    public static byte[] ToWav(float[] samples)
    {
        using var bytes = new MemoryStream();
        using var wav = new BinaryWriter(bytes);
        wav.Write("RIFF"u8);
        // The size leaves out the first 8 bytes of the 44-byte header: 100 samples give 236.
        wav.Write(36 + samples.Length * sizeof(short));
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write((short)1); // PCM
        wav.Write((short)1); // mono
        wav.Write(Rate);
        wav.Write(Rate * sizeof(short));
        wav.Write((short)sizeof(short));
        wav.Write((short)16);
        wav.Write("data"u8);
        wav.Write(samples.Length * sizeof(short));
        // Clamping comes first because a sample beyond full scale would not fit a short; 1 becomes
        // 32767 and -1 becomes -32767.
        foreach (float sample in samples)
            wav.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return bytes.ToArray();
    }
}
