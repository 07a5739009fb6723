/*
 * Adds a decaying room to a sound. A copy of the sound without its bass feeds parallel feedback
 * echoes that sum into one buffer, three all-pass filters in series blur that sum, and the
 * untouched dry sound is added on top.
 */
namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>A small warm room: parallel damped echoes smeared by all-pass filters.</summary>
public static class Reverb
{
    private const double TailSeconds = 1.3;
    private const float Damping = 0.35f;
    /// <summary>
    /// Delays in frames, about 25 to 45 milliseconds. They share no common factor, so their repeats
    /// seldom coincide and ring as one tone.
    /// </summary>
    private static readonly int[] echoes = [809, 877, 947, 1031, 1123, 1213, 1327, 1451];
    private static readonly int[] smears = [401, 317, 163];

    /// <summary>Returns the sound with its room, longer by the tail.</summary>
    public static float[] Apply(float[] dry, double amount)
    {
        // Without a room the caller gets its own array back, not a copy, and no tail.
        if (amount <= 0)
            return dry;
        // The silence after the sound gives the echoes 41600 frames to ring out.
        var input = new float[dry.Length + Signal.Frames(TailSeconds)];
        dry.CopyTo(input, 0);
        Filter.Apply(input, Filter.Pass.High, _ => 220);
        var wet = new float[input.Length];
        foreach (int delay in echoes)
            AddEcho(input, wet, delay);
        foreach (int delay in smears)
            Smear(wet, delay);
        Signal.Scale(wet, amount / 3);
        Signal.AddWrapped(wet, dry, 0);
        return wet;
    }

    private static void AddEcho(float[] input, float[] wet, int delay)
    {
        var line = new float[delay];
        // Chosen so that each echo falls to a thousandth over the tail whatever its delay: 1451
        // frames gives about 0.79 a round. The damping makes high frequencies die sooner.
        float feedback = (float)Math.Pow(0.001, Signal.Seconds(delay) / TailSeconds);
        float damped = 0;
        for (int i = 0; i < input.Length; i++)
        {
            // Until it is overwritten below, the slot holds what was stored one delay ago.
            ref float slot = ref line[i % delay];
            wet[i] += slot;
            damped = slot + (damped - slot) * Damping;
            slot = input[i] + damped * feedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float slot = ref line[i % delay];
            float fed = samples[i] + slot / 2;
            // A single 1 comes out as -0.5 at once, then 0.75 and 0.375 one and two delays later:
            // spread in time, with the balance of frequencies kept.
            samples[i] = slot - fed / 2;
            slot = fed;
        }
    }
}
