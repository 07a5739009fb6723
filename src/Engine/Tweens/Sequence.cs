/*
 * Plays child tweens by turning its own progress into a time on the timeline and seeking the
 * children to it. Insert takes a child away from the scheduler and keeps the entries sorted by
 * start. Show goes forward through Play or back through Rewind, as in a yoyo leg, and shownTime
 * remembers where it stood.
 */
namespace MarvoZindo.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Add each tween once it is fully described.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0, Easing.Linear)
{
    private readonly List<Entry> entries = [];
    private float lastStart;
    private float shownTime;

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Rest(float seconds)
    {
        // Set before Duration grows, so a Join after a Rest starts together with the pause.
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(Pause(0).Then(action));

    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));
        tween.IsNested = true;
        // Goes behind entries with the same start, so ties play in the order of adding.
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= time) + 1, new Entry(tween, time));
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    internal override bool Moves => entries.Exists(static entry => entry.Tween.Moves);

    private protected override void Begin() { }

    private protected override void Restart()
    {
        // Show(1) runs the completions that the last frame fell short of; Show(0) then clears Done
        // for the next loop.
        Show(1);
        Show(0);
    }

    private protected override void Show(float progress)
    {
        float time = progress * Duration;
        if (time < shownTime)
            Rewind(time);
        else
            Play(time);
        shownTime = time;
    }

    private void Play(float time)
    {
        for (int i = 0; i < entries.Count && IsActive && entries[i].Start <= time + Clock.Tolerance; i++)
        {
            Entry entry = entries[i];
            if (entry.Done || entry.Tween.Target is Element { IsAlive: false } || !entry.Tween.Seek(time - entry.Start))
                continue;
            // Set first, so that a completion that calls Kill(true) on the sequence is not run
            // again.
            entry.Done = true;
            entry.Tween.RunCompletion();
        }
    }

    private void Rewind(float time)
    {
        // Last to first, so that of two tweens on one value the earlier writes last. Going from 2
        // to 0.5, a tween over 0 to 0.4 is skipped, and one that began at 1.5 seeks -1, which
        // shows its start.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            Entry entry = entries[i];
            if (entry.Start > shownTime || entry.Start + entry.Tween.TotalDuration < time)
                continue;
            entry.Tween.Seek(time - entry.Start);
            entry.Done = false;
        }
    }

    private sealed record Entry(Tween Tween, float Start)
    {
        public bool Done { get; set; }
    }
}
