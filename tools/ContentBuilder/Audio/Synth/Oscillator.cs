namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>The raw sources that every voice is made of.</summary>
public static class Oscillator
{
    public static readonly IReadOnlySet<string> Names = new HashSet<string>
    {
        "sine",
        "triangle",
        "square",
        "saw",
        "noise",
        "pluck",
    };

    /// <param name="fm">Ratio, depth and decay time of a sine that modulates the phase; empty for none.</param>
    public static float[] Render(string name, double seconds, Func<double, double> hertz, double[] fm, Random random)
    {
        var samples = new float[Signal.Frames(seconds)];
        if (name == "noise")
            FillWithNoise(samples, random);
        else if (name == "pluck")
            Pluck(samples, hertz, random);
        else
            Wave(samples, name, hertz, fm);
        return samples;
    }

    private static void FillWithNoise(float[] samples, Random random)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * 2 - 1;
    }

    private static void Wave(float[] samples, string shape, Func<double, double> hertz, double[] fm)
    {
        double turns = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double time = Signal.Seconds(i);
            double step = hertz(time) / Signal.Rate;
            double phase = turns;
            turns += step;
            if (step > 0.45)
                continue;
            if (fm is [var ratio, var depth, var decay])
                phase += Math.Sin(Math.Tau * phase * ratio) * depth * Math.Exp(-time / decay) / Math.Tau;
            samples[i] = (float)(
                shape switch
                {
                    "sine" => Math.Sin(Math.Tau * phase),
                    "triangle" => 4 * Math.Abs(Fraction(phase + 0.75) - 0.5) - 1,
                    "saw" => Saw(phase, step),
                    _ => Saw(phase, step) - Saw(phase + 0.5, step),
                }
            );
        }
    }

    /// <summary>A ramp whose jump is rounded over two samples, which keeps it from aliasing.</summary>
    private static double Saw(double phase, double step)
    {
        double at = Fraction(phase + 0.5);
        double after = Math.Max(0, 1 - at / step);
        double before = Math.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }

    /// <summary>A string: one period of soft noise going round a delay line that dulls it a little each time.</summary>
    private static void Pluck(float[] samples, Func<double, double> hertz, Random random)
    {
        var burst = new float[(int)Period(0) + 1];
        FillWithNoise(burst, random);
        Filter.Apply(burst, Filter.Pass.Low, _ => hertz(0) * 9);
        // The triangle of the pulled string gives every note the same firm fundamental.
        for (int i = 0; i < burst.Length; i++)
            burst[i] += 0.6f * Math.Min(i * 4f / burst.Length, (burst.Length - i) / (0.75f * burst.Length));
        float offset = burst.Average();
        for (int i = 0; i < samples.Length; i++)
        {
            double back = i - Period(Signal.Seconds(i));
            samples[i] = i < burst.Length ? 2 * (burst[i] - offset) : (At(back - 0.5) + At(back + 0.5)) / 2;
        }

        double Period(double time) => Math.Max(3, Signal.Rate / hertz(time));

        float At(double index) =>
            index < 0 ? 0 : float.Lerp(samples[(int)index], samples[(int)index + 1], (float)Fraction(index));
    }

    private static double Fraction(double value) => value - Math.Floor(value);
}
