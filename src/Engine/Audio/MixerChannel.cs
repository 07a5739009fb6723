namespace MarvoZindo.Engine;

/// <summary>One playing of a sound. The game's thread sets its volume or stops it; the audio thread renders it.</summary>
internal sealed class MixerChannel(Sound sound, double startSeconds, float volume, bool loop)
{
    /// <summary>Every change of gain is spread over about this long, since a jump would click.</summary>
    private const float GlideSeconds = 0.003f;
    private const float Silent = 0.0001f;

    private readonly ReadOnlyMemory<short> samples = sound.Samples;

    // Negative while a delayed start is waited for.
    private double position = startSeconds * sound.Rate;

    // A sound played from its beginning keeps its attack; one entered midway is faded in.
    private float gain = startSeconds <= 0 ? volume : 0;
    private volatile bool stopped;

    public float Volume { get; set; } = volume;
    public bool Loop { get; set; } = loop;

    public bool HasEnded => (stopped && gain == 0) || (position >= samples.Length && (!Loop || samples.Length == 0));

    public void Stop() => stopped = true;

    public void AddTo(Span<float> mix, int rate)
    {
        ReadOnlySpan<short> samples = this.samples.Span;
        double step = (double)sound.Rate / rate;
        float target = stopped ? 0 : Volume;
        float glide = 1 / (GlideSeconds * rate);
        for (int i = 0; i < mix.Length && !HasEnded; i++, position += step)
        {
            if (position >= samples.Length)
                position %= samples.Length;
            gain = Math.Abs(target - gain) < Silent ? target : gain + (target - gain) * glide;
            if (position >= 0)
                mix[i] += gain * Interpolate(samples) / short.MaxValue;
        }
    }

    private float Interpolate(ReadOnlySpan<short> samples)
    {
        int index = (int)position;
        float t = (float)(position - index);
        float a = At(samples, index - 1),
            b = At(samples, index),
            c = At(samples, index + 1),
            d = At(samples, index + 2);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private float At(ReadOnlySpan<short> samples, int index) =>
        (uint)index < samples.Length ? samples[index]
        : Loop ? samples[(index + samples.Length) % samples.Length]
        : 0;
}
