/*
 * Parses one strand of a recipe and renders it as separate hits for Voice to mix. The constructor
 * reads all the options; Render then walks the chords, repeat times over, and yields one buffer
 * per pitch with its start and gain. RenderHit takes the raw sound from a nested voice or an
 * oscillator, then applies filters, noise levelling, envelope and drive in that order. All hits
 * draw from one Random in sequence, so reordering the draws changes the rendered sound.
 */
namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>One strand of a recipe: an oscillator or a voice, its notes, and what shapes them.</summary>
public sealed class Layer
{
    private const double NoiseLevel = 0.5;

    private readonly string source;
    /// <summary>
    /// Null when the source is a plain oscillator. A voice with an oscillator's name takes
    /// precedence, because voices are looked up first.
    /// </summary>
    private readonly Voice? voice;
    /// <summary>
    /// One inner array per hit, holding the pitches that sound together; an empty one is a rest.
    /// </summary>
    private readonly Pitch[][] chords;
    private readonly double at,
        step,
        gain,
        fade,
        rise,
        scatter,
        stretch,
        drive;
    private readonly double? length,
        attack,
        decay,
        release,
        glide,
        q;
    private readonly int repeat;
    private readonly double[] vibrato,
        tremolo,
        fm;
    private readonly (Filter.Pass Pass, Pitch? Pitch)[] filters;

    public Layer(string text, IReadOnlyDictionary<string, Voice> voices)
    {
        var options = new Options(text);
        source = options.Words.FirstOrDefault() ?? "";
        if (!voices.TryGetValue(source, out voice) && !Oscillator.Names.Contains(source))
            throw new FormatException($"unknown voice '{source}'");
        chords =
            options.Words.Length > 1
                ? [.. options.Words[1..].Select(ParseChord)]
                :
                [
                    [voice?.Pitch ?? Pitch.Played],
                ];
        at = options.Amount("at") ?? 0;
        step = options.Positive("step") ?? 0.1;
        // The cast drops the fraction, so 2.7 gives two passes.
        repeat = (int)(options.Positive("repeat") ?? 1);
        fade = options.Positive("fade") ?? 1;
        rise = options.Signed("rise") ?? 0;
        scatter = options.Amount("scatter") ?? 0;
        gain = options.Amount("gain") ?? 1;
        stretch = options.Positive("stretch") ?? 1;
        length = options.Positive("len") ?? voice?.Length;
        attack = options.Positive("attack");
        decay = options.Positive("decay");
        release = options.Positive("release");
        glide = options.Positive("glide");
        drive = options.Amount("drive") ?? 0;
        vibrato = options.Several("vibrato", 2);
        tremolo = options.Several("tremolo", 2);
        // Left unread for a voice, so that RejectUnread reports fm there as an unknown option.
        fm = voice == null ? options.Several("fm", 3) : [];
        q = options.Positive("q");
        filters =
        [
            (Filter.Pass.Low, options.Frequency("lp")),
            (Filter.Pass.High, options.Frequency("hp")),
            (Filter.Pass.Band, options.Frequency("bp")),
        ];
        // Must stay after every read above, since whatever is still in the options counts as
        // unknown.
        options.RejectUnread();
    }

    /// <summary>Every hit of the layer, with the frame at which it starts.</summary>
    public IEnumerable<(float[] Sound, int Start, double Gain)> Render(Note played, Random random)
    {
        // Two chords with repeat=2 make hits 0 to 3. With rise=2 their shifts are 0, 0, 2 and 2
        // semitones, since rise counts passes, while fade=0.5 counts hits and gives 1, 0.5, 0.25
        // and 0.125.
        for (int hit = 0; hit < repeat * chords.Length; hit++)
        {
            // The first hit stays exact. Later ones move by at most 0.4 of a step, so neighbours
            // cannot swap places and no start falls below zero.
            bool scattered = scatter > 0 && hit > 0;
            double start = (at + step * (hit + (scattered ? random.NextDouble() * 0.8 - 0.4 : 0))) * played.Stretch;
            double semitones = rise * (hit / chords.Length) + (scattered ? scatter * (random.NextDouble() * 2 - 1) : 0);
            // A hit counts time from its own start, so the played curve is shifted to let a late
            // hit join a glide where it has got to by then.
            Note inherited = played with { Hertz = time => played.Hertz(start + time) };
            foreach (Pitch pitch in chords[hit % chords.Length])
                yield return (
                    RenderHit(inherited, pitch, semitones, random),
                    Signal.Frames(start),
                    gain * Math.Pow(fade, hit)
                );
        }
    }

    private static Pitch[] ParseChord(string word) => word == "-" ? [] : [.. word.Split('+').Select(Pitch.Parse)];

    private float[] RenderHit(Note played, Pitch pitch, double semitones, Random random)
    {
        double scale = played.Stretch * stretch;
        // Times written in the recipe are scaled by both stretches. Without a decay or a length
        // the null carries through, and the hit lasts as long as the played note, times this
        // layer's stretch alone.
        double held = (decay ?? length) * scale ?? played.Length * stretch;
        var hertz = Bend(pitch.Curve(played.Hertz, glide * scale ?? held), Pitch.Ratio(semitones));
        // A decay already reaches zero at the end of the held time, so it needs no tail. The
        // oscillator buffer must include any other tail, or the release would be cut off.
        double tail = decay != null ? 0 : (release ?? 0.03) * scale;
        float[] samples =
            voice?.Render(new Note(hertz, held, scale), random)
            ?? Oscillator.Render(source, held + tail, hertz, fm, random);

        // A relative cutoff such as x2 follows the bent pitch of this hit, vibrato included.
        foreach (var (pass, cutoff) in filters)
        {
            if (cutoff != null)
                Filter.Apply(
                    samples,
                    pass,
                    cutoff.Curve(hertz, held),
                    q ?? (pass == Filter.Pass.Band ? 2 : Filter.Flat)
                );
        }
        // However narrow its filter, noise comes out about as strong as a tone, so that gains can be guessed.
        if (source == "noise" && samples.Length > 0)
            Signal.Scale(samples, NoiseLevel / Math.Sqrt(samples.Average(s => s * s)));
        Envelop(samples, held, tail, scale);
        // Tanh keeps the result within full scale. Coming after the envelope, it saturates the
        // loud part of a hit more than its fading end.
        if (drive > 0)
            samples = Array.ConvertAll(samples, s => (float)Math.Tanh(s * (1 + drive)));
        return samples;
    }

    /// <summary>
    /// Depth is in semitones and grows in over the first two cycles: at a rate of 5 it is full
    /// after 0.4 seconds.
    /// </summary>
    private Func<double, double> Bend(Func<double, double> hertz, double ratio) =>
        vibrato is [var rate, var depth]
            ? time =>
                hertz(time)
                * ratio
                * Pitch.Ratio(depth * Math.Min(1, time * rate / 2) * Math.Sin(Math.Tau * rate * time))
            : time => hertz(time) * ratio;

    /// <summary>A voice brings its own envelope: only what this layer asks for is added to it.</summary>
    private void Envelop(float[] samples, double held, double tail, double scale)
    {
        if (attack != null || voice == null)
        {
            double onset = attack * scale ?? 0.002;
            Signal.Shape(samples, time => Math.Min(1, time / onset));
        }
        // Subtracting exp(-5) makes the curve land on exactly zero at the held time instead of
        // stopping with a click. A decay takes precedence over a release.
        if (decay != null)
            Signal.Shape(samples, time => Math.Max(0, Math.Exp(-5 * time / held) - Math.Exp(-5)));
        else if (release != null || voice == null)
            Signal.Shape(samples, time => Math.Pow(Math.Clamp(1 - (time - held) / tail, 0, 1), 2));
        // The gain starts at 1 and dips to 1 - depth in the middle of each cycle.
        if (tremolo is [var rate, var depth])
            Signal.Shape(samples, time => 1 - depth * (1 - Math.Cos(Math.Tau * rate * time)) / 2);
    }
}
