/*
 * AddBars reads the notation with one regular expression per bar and appends to two lists: the
 * chords by bar, and the melody as strokes timed from the section's start. The bars read so far
 * give the time at which the next one begins. Part later draws on the melody, and on ChordAt for
 * the harmony at a given time.
 */
using System.Text.RegularExpressions;

namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>Bars of melody with their chords.</summary>
public sealed partial class Section(KeySignature key, int barEighths)
{
    private const int MiddleC = 60;

    private readonly List<Chord[]> bars = [];
    private readonly List<Stroke> melody = [];

    public IReadOnlyList<Stroke> Melody => melody;
    public int BarCount => bars.Count;
    public int BarEighths => barEighths;
    public int Eighths => BarCount * BarEighths;

    /// <summary>Adds bars written as "[Em] E2B B2A | [G D] G3 F3"; a bar without chords keeps the last one.</summary>
    public void AddBars(string text)
    {
        foreach (string bar in text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            Match match = BarPattern().Match(bar);
            if (!match.Success)
                throw new FormatException($"cannot read the bar '{bar}'");
            Chord[] chords = [.. match.Groups["chord"].Captures.Select(symbol => Chord.Parse(symbol.Value))];
            if (chords.Length == 0 && bars.Count == 0)
                throw new FormatException("a section's first bar needs a chord");
            double filled = 0;
            // The note's groups match once per note, even if with empty text, so that index i
            // means the same note in all of them. Making a group itself optional would break this.
            for (int i = 0; i < match.Groups["letter"].Captures.Count; i++)
            {
                string Text(string group) => match.Groups[group].Captures[i].Value;
                // "3/" lasts 1.5 eighths, "/" a half and a bare letter one.
                double length =
                    (Text("eighths") == "" ? 1 : int.Parse(Text("eighths"))) * (Text("half") == "" ? 1 : 0.5);
                // A rest adds no stroke but still takes up its time.
                if (Text("letter") != "z")
                    melody.Add(new(Eighths + filled, length, KeyOf(Text("sign"), Text("letter")[0], Text("octave"))));
                filled += length;
            }
            // The comparison can be exact, since lengths are multiples of a half.
            if (filled != BarEighths)
                throw new FormatException($"the bar '{bar}' has {filled} eighths instead of {BarEighths}");
            // Added after the notes, because Eighths must still give the bar's start while they
            // are read.
            bars.Add(chords.Length > 0 ? chords : [bars[^1][^1]]);
        }
    }

    /// <summary>
    /// The chords share a bar equally: with two in 8 eighths, 3.5 gives the first and 4 the second.
    /// The time must lie within the section, or the index is out of range.
    /// </summary>
    public Chord ChordAt(double eighth)
    {
        Chord[] chords = bars[(int)(eighth / BarEighths)];
        return chords[(int)(eighth % BarEighths * chords.Length / BarEighths)];
    }

    private int KeyOf(string sign, char letter, string octave)
    {
        char name = char.ToUpperInvariant(letter);
        // A written sign replaces the key signature's alteration for this note alone: "_" is -1,
        // "=" is 0 and "^" is 1.
        int alteration = sign == "" ? key.Alter(name) : "_=^".IndexOf(sign[0]) - 1;
        // Capitals are in the octave from middle C and small letters one above; a comma lowers by
        // an octave and an apostrophe raises, so "c'" is two octaves above "C".
        int octaves = (char.IsLower(letter) ? 1 : 0) + octave.Sum(mark => mark == ',' ? -1 : 1);
        return MiddleC + Pitch.ClassOf(name.ToString()) + alteration + 12 * octaves;
    }

    /// <summary>
    /// A bar needs at least one note or rest, and its chords are parted by single spaces.
    /// </summary>
    [GeneratedRegex(
        @"^(\[(?<chord>[\w#]+)( (?<chord>[\w#]+))*\])?(\s*(?<sign>[_=^]?)(?<letter>[A-Ga-gz])(?<octave>[,']*)(?<eighths>([1-9][0-9]?)?)(?<half>/?))+$"
    )]
    private static partial Regex BarPattern();
}
