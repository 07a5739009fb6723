/*
 * Filters a buffer in place with two running states, from which the low, band and high outputs are
 * all taken, while the cutoff follows a curve.
 */
namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>Two-pole filters whose frequency may move while they run.</summary>
public static class Filter
{
    public const double Flat = 0.707;
    private const int RetuneFrames = 16;

    public enum Pass
    {
        Low,
        High,
        Band,
    }

    public static void Apply(float[] samples, Pass pass, Func<double, double> hertz, double q = Flat)
    {
        double damping = 1 / q;
        double g = 0,
            norm = 0,
            bandState = 0,
            lowState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % RetuneFrames == 0)
            {
                // The cutoff is held between 9.6 and 14400 Hz at this rate, because the tangent
                // runs off to infinity at half the rate. It is read again only every 16 samples,
                // which saves a tangent per sample.
                g = Math.Tan(Math.PI * Math.Clamp(hertz(Signal.Seconds(i)) / Signal.Rate, 0.0003, 0.45));
                norm = 1 / (1 + g * (g + damping));
            }
            double band = norm * (bandState + g * (samples[i] - lowState));
            double low = lowState + g * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            // Scaling the band by the damping keeps its peak at unity gain whatever q is.
            samples[i] = (float)(
                pass switch
                {
                    Pass.Low => low,
                    Pass.Band => band * damping,
                    _ => samples[i] - damping * band - low,
                }
            );
        }
    }
}
