namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>A named sound effect.</summary>
/// <param name="Loop">The length in seconds of a sound made to loop.</param>
public sealed record Recipe(string Name, int Line, Voice Voice, double Level, double Room, double? Loop)
{
    private const double Loudness = 0.2;
    private const double LoudnessWindow = 0.12;

    /// <summary>Null when the recipe makes no sound.</summary>
    public float[]? Render()
    {
        // Seeded by the name, so that a build always gives the same bytes.
        float[] samples = Voice.Play(new Random(Name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter))));
        if (!samples.Any(sample => sample != 0))
            return null;
        Filter.Apply(samples, Filter.Pass.High, _ => 30);
        samples = Reverb.Apply(samples, Room);
        if (Loop is { } seconds)
            samples = Signal.Wrap(samples, Signal.Frames(seconds));
        Mastering.Level(samples, Loudness * Level, LoudnessWindow, Loop != null);
        return Loop != null ? samples : Mastering.Trim(samples);
    }
}
