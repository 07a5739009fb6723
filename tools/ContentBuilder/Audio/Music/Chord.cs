namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>A chord symbol such as "D", "F#m", "A7" or "Bdim": a root and the semitones stacked on it.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol)
    {
        int nameLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        int[]? intervals = symbol[nameLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "dim" => [0, 3, 6],
            _ => null,
        };
        return intervals != null && symbol[0] is >= 'A' and <= 'G'
            ? new(Pitch.ClassOf(symbol[..nameLength]), intervals)
            : throw new FormatException($"'{symbol}' is not a chord");
    }

    /// <summary>The chord's keys within the octave that starts at the lowest key, so that changes move little.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => Above(lowest, Root + interval)).Order();

    /// <summary>The root (1), third (3), fifth (5) or octave (8), stacked on the first root from the lowest key.</summary>
    public int Degree(char degree, int lowest) =>
        Above(lowest, Root) + (degree == '8' ? 12 : Intervals[(degree - '1') / 2]);

    /// <summary>The nearest chord tone at least a minor third under a key.</summary>
    public int Under(int key) => Voicing(key - 14).Last();

    private static int Above(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
}
