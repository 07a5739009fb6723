namespace MarvoZindo.Engine;

/// <summary>What a routine yields. Every wait on time lasts until the next frame at least.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait Unscaled(float seconds) => new(WaitKind.Unscaled, seconds);

    /// <summary>Runs other steps in place; stopping this routine stops them too.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until a routine that was started on its own has ended or been stopped.</summary>
    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    /// <summary>Tests once per frame; goes straight on when the condition holds already.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    private static IEnumerator<Wait> Poll(Func<bool> condition)
    {
        while (!condition())
            yield return Frame;
    }
}
