namespace MarvoZindo.Harness;

/// <summary>
/// A wall clock that moves only when told to. The game and the service share it. Its date and its count of elapsed
/// time move together, except when the date alone is set forward.
/// </summary>
internal sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long ticks = start.UtcTicks;
    private long elapsed;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref elapsed);

    public void Advance(TimeSpan time)
    {
        Interlocked.Add(ref elapsed, time.Ticks);
        SetForward(time);
    }

    /// <summary>Moves the date only, as a device whose clock is set forward: no time passes for what counts it.</summary>
    public void SetForward(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
