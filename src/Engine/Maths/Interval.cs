namespace MarvoZindo.Engine;

/// <summary>A value or a range to draw from: write <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Rng.Range(Min, Max);
}
