namespace MarvoZindo.Engine;

/// <summary>One property of one element over the time of a clip.</summary>
internal sealed record Track(Element Target, Action<Element, float> Apply, Keyframe[] Keys, float RestValue)
{
    /// <summary>Jumps from key to key instead of gliding.</summary>
    public bool Stepped { get; init; }

    public void Show(float time) => Apply(Target, ValueAt(time));

    public void Reset() => Apply(Target, RestValue);

    private float ValueAt(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0)
            return Stepped ? RestValue : Keys[0].Value;

        Keyframe from = Keys[next - 1];
        if (Stepped || next == Keys.Length)
            return from.Value;
        Keyframe to = Keys[next];
        return float.Lerp(from.Value, to.Value, to.Easing.At((time - from.Time) / (to.Time - from.Time)));
    }
}
