namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>A key signature, counted in sharps; flats are negative.</summary>
public readonly record struct KeySignature(int Sharps)
{
    private const string Fifths = "FCGDAEB";
    private static readonly string[] modes = ["lydian", "major", "mixolydian", "dorian", "minor", "phrygian"];

    public static KeySignature Parse(string tonic, string mode)
    {
        int place = Fifths.IndexOf(tonic[0]);
        int darkness = Array.IndexOf(modes, mode);
        if (place < 0 || darkness < 0)
            throw new FormatException($"'{tonic} {mode}' is not a key");
        return new(place - darkness + 7 * (Pitch.ClassOf(tonic) - Pitch.ClassOf(tonic[..1])));
    }

    /// <summary>The semitone that the signature adds to or takes from a letter.</summary>
    public int Alter(char letter) =>
        Fifths.IndexOf(letter) switch
        {
            var place when place < Sharps => 1,
            var place when place >= Fifths.Length + Sharps => -1,
            _ => 0,
        };
}
