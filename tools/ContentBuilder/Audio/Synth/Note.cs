namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>What a voice is asked to play: a frequency over time, held so long, its own times multiplied by Stretch.</summary>
public readonly record struct Note(Func<double, double> Hertz, double Length, double Stretch = 1);
