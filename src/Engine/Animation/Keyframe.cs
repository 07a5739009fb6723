namespace MarvoZindo.Engine;

/// <summary>A value at a time in a clip, with the curve that leads to it: <c>(0.2f, 70)</c> or <c>(0.2f, 70, OutBack)</c>.</summary>
public readonly record struct Keyframe(float Time, float Value, Easing Easing = Easing.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Easing Easing) key) =>
        new(key.Time, key.Value, key.Easing);
}
