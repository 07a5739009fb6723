/*
 * Parses a pitch into one or more points and turns them into a curve of frequency over time.
 * Points are either all absolute hertz or all multiples of the played note, marked by x; Curve
 * multiplies the played frequency by the multiples and ignores it for absolute points. An instance
 * never changes after parsing, so layers can share it.
 */
namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>A frequency or a glide through several: "C5", "440", "x2" (twice the note played), "900>200>400".</summary>
public sealed class Pitch
{
    public static readonly Pitch Played = Parse("x1");

    private readonly double[] points;
    private readonly bool relative;

    private Pitch(double[] points, bool relative) => (this.points, this.relative) = (points, relative);

    public static Pitch Parse(string text)
    {
        string[] points = text.Split('>');
        bool relative = text.StartsWith('x');
        // All points must agree, since one flag covers them: x1>x2 passes and x1>440 throws.
        if (points.Any(point => point.StartsWith('x') != relative))
            throw new FormatException($"'{text}' mixes multiples and frequencies");
        return new([.. points.Select(point => Hertz(point.TrimStart('x')))], relative);
    }

    /// <summary>
    /// Key 69 is the A at 440 Hz, and twelve keys more double it.
    /// </summary>
    public static double OfKey(int midiKey) => 440 * Ratio(midiKey - 69);

    public static double Ratio(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>Semitones above C of a letter with an optional # or b.</summary>
    public static int ClassOf(string name) =>
        "C D EF G A B".IndexOf(name[0])
        + (
            name[1..] == "#" ? 1
            : name[1..] == "b" ? -1
            : 0
        );

    /// <summary>The frequency over time, given the note being played and how long the glide takes.</summary>
    public Func<double, double> Curve(Func<double, double> played, double glide) =>
        relative ? time => played(time) * At(time / glide) : time => At(time / glide);

    /// <summary>
    /// Moves by equal ratios, so a glide sounds even to the ear. For 900&gt;200&gt;400 at progress
    /// 0.25 the place is 0.5, giving 900 * (200/900)^0.5, about 424 Hz. From progress 1 on, the
    /// last point holds; a single point always does.
    /// </summary>
    private double At(double progress)
    {
        double place = progress * (points.Length - 1);
        int index = (int)place;
        return index >= points.Length - 1
            ? points[^1]
            : points[index] * Math.Pow(points[index + 1] / points[index], place - index);
    }

    /// <summary>
    /// The last digit is the octave: C4 is 0 + 12 * 5 = key 60, and A4 is 9 + 60 = 69, or 440 Hz.
    /// Anything not shaped like a note must be a number above zero.
    /// </summary>
    private static double Hertz(string text) =>
        text switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '9'] => OfKey(
                ClassOf(text[..^1]) + 12 * (text[^1] - '0' + 1)
            ),
            _ when double.TryParse(text, out double hertz) && hertz > 0 => hertz,
            _ => throw new FormatException($"'{text}' is not a note or a frequency"),
        };
}
