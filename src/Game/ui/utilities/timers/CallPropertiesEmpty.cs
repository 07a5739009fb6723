namespace MarvoZindo.Game.Ui;

/// <summary>One pending timer of <see cref="SetTimeout"/>; <paramref name="delay"/> is its due time on its clock.</summary>
internal sealed class CallPropertiesEmpty(Action method, double delay, int minFrames, bool unscaled)
{
    private int cnt;

    public Action method { get; } = method;

    /// <summary>Counts a frame, and tells whether the timer has been due for long enough to fire.</summary>
    public bool Tick(double scaledTime, double unscaledTime) =>
        (unscaled ? unscaledTime : scaledTime) >= delay && cnt++ >= minFrames;

    public void Invoke()
    {
        if (!Element.IsOrphan(method))
            method();
    }
}
