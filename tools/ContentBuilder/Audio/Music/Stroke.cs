namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>One note of a part, timed in eighths from the start of its section. Drums have no key.</summary>
public readonly record struct Stroke(double Start, double Length, int? MidiKey, double Force = 1);
