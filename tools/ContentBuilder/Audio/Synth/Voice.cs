namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>Layers that sound together, with the pitch and length they take when none is asked for.</summary>
public sealed record Voice(Pitch? Pitch, double? Length)
{
    private const double DefaultHertz = 440;
    private const double DefaultLength = 0.2;

    public List<Layer> Layers { get; } = [];

    /// <summary>Plays the voice; without a frequency or a length, at its own.</summary>
    public float[] Play(Random random, double? hertz = null, double? length = null)
    {
        double held = length ?? Length ?? DefaultLength;
        var curve = hertz is { } asked ? _ => asked : (Pitch ?? Pitch.Played).Curve(_ => DefaultHertz, held);
        return Render(new Note(curve, held), random);
    }

    public float[] Render(Note note, Random random) =>
        Signal.Mix([.. Layers.SelectMany(layer => layer.Render(note, random))]);
}
