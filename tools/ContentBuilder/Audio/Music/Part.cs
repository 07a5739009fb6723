/*
 * The constructor checks the pattern and works out the part's level and octave shift. Strokes then
 * turns a section into timed strokes, counted in eighths from the section's start. Melody and
 * harmony follow the section's written notes, while a pattern is spread over each bar by Accompany
 * and takes its keys from the chord of the moment.
 */
namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>One player of a score: an instrument on the melody, on a harmony under it, or on a one-bar pattern.</summary>
public sealed class Part
{
    private const string Melody = "melody";
    private const string Harmony = "harmony";
    private const int LowestChordKey = 55;
    private const double StrumEighths = 0.03;

    private readonly string pattern;
    private readonly int transpose;

    public Part(Voice instrument, string pattern, Options options)
    {
        Instrument = instrument;
        this.pattern = pattern;
        // A pattern needs at least one sign that sounds. This also rules out an empty one, by
        // whose length Accompany divides.
        if (
            pattern is not (Melody or Harmony)
            && (pattern.Trim(['.', '-']) == "" || !pattern.All("1358cxo-.".Contains))
        )
            throw new FormatException($"'{pattern}' is not 'melody', 'harmony' or a pattern of 1 3 5 8 c x o - .");
        // In semitones: an octave of -1 gives -12.
        transpose = 12 * (int)(options.Signed("octave") ?? 0);
        // The gain multiplies a default for the role. The cases go in order, so a pattern with x
        // or o counts as a beat even when it is transposed down.
        Loudness =
            (options.Positive("gain") ?? 1)
            * pattern switch
            {
                Melody => 1,
                Harmony => 0.45,
                _ when pattern.Contains('x') || pattern.Contains('o') => 0.3,
                _ when transpose < 0 => 0.55,
                _ => 0.42,
            };
    }

    public Voice Instrument { get; }

    /// <summary>How loud the part is in the mix, the melody being 1.</summary>
    public double Loudness { get; }

    public IEnumerable<Stroke> Strokes(Section section)
    {
        var strokes = pattern switch
        {
            Melody => section.Melody,
            Harmony => section.Melody.Select(note =>
                note with
                {
                    MidiKey = section.ChordAt(note.Start).Under(note.MidiKey ?? 0),
                }
            ),
            _ => Enumerable.Range(0, section.BarCount).SelectMany(bar => Accompany(section, bar)),
        };
        // A stroke without a key stays without one, because adding to null gives null.
        return strokes.Select(stroke => stroke with { MidiKey = stroke.MidiKey + transpose });
    }

    private IEnumerable<Stroke> Accompany(Section section, int bar)
    {
        // A sign's share of the bar: four signs in a bar of 8 eighths get 2 each.
        double slot = (double)section.BarEighths / pattern.Length;
        for (int i = 0; i < pattern.Length; i++)
        {
            // Multiplied before it is divided, so that a sign due on a whole eighth falls exactly
            // on it and ChordAt finds the right chord.
            double start = bar * section.BarEighths + (double)i * section.BarEighths / pattern.Length;
            // Hyphens prolong the sign before them: in "1--." over 8 eighths the root lasts 6.
            double length = slot * (1 + pattern.Skip(i + 1).TakeWhile(sign => sign == '-').Count());
            Chord chord = section.ChordAt(start);
            // A chord is strummed from its lowest key up, 0.03 eighths apart. Single degrees stack
            // on a root between keys 59 and 70.
            IEnumerable<Stroke> strokes = pattern[i] switch
            {
                '.' or '-' => [],
                'x' => [new(start, length, null)],
                'o' => [new(start, length, null, Force: 0.45)],
                'c' => chord
                    .Voicing(LowestChordKey)
                    .Select((key, order) => new Stroke(start + order * StrumEighths, length, key)),
                var degree => [new(start, length, chord.Degree(degree, LowestChordKey + 4))],
            };
            foreach (Stroke stroke in strokes)
                yield return stroke;
        }
    }
}
