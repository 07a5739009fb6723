namespace MarvoZindo.Engine;

/// <summary>Takes up to four numbers from what they are when it starts to an end value.</summary>
internal sealed class ValueTween(
    object? target,
    Func<Vector4> get,
    Action<Vector4> set,
    Vector4 to,
    float duration,
    Easing easing = Easing.OutQuad
) : Tween(target, duration, easing)
{
    private Vector4 from;
    private Vector4 end;

    /// <summary>Works out the real end value from the start value and the one asked for.</summary>
    public Func<Vector4, Vector4, Vector4>? Aim { get; init; }

    /// <summary>Added to the straight line, by progress.</summary>
    public Func<float, Vector4>? Detour { get; init; }

    /// <summary>Set where what it changes is where its target is.</summary>
    public bool IsMove { get; init; }

    internal override bool Moves => IsMove;

    private protected override void Begin()
    {
        from = get();
        end = IsRelative ? from + to : Aim?.Invoke(from, to) ?? to;
    }

    private protected override void Show(float progress) =>
        set(Vector4.Lerp(from, end, progress) + (Detour?.Invoke(progress) ?? default));
}
