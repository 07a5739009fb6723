namespace MarvoZindo.Engine;

/// <summary>
/// Owns time. Scaled and unscaled game time advance by the capped frame step, so a stall never parts them; real time
/// follows the host's wall clock, stalls included.
/// </summary>
public static class Clock
{
    /// <summary>Waits this close to their end are over: sixty steps of 1/60 s must make one second.</summary>
    internal const float Tolerance = 1e-4f;

    /// <summary>How fast scaled time runs.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The longest step one frame may take, in seconds.</summary>
    public static float MaxStep { get; set; } = 0.1f;
    public static float MaxParticleStep { get; set; } = 0.04f;
    public static float FixedStep { get; set; } = 0.02f;

    public static int Frame { get; private set; }
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Time => (float)PreciseTime;
    public static double PreciseTime { get; private set; }

    /// <summary>
    /// Seconds of the wall clock since the start, read once a frame. They also pass while a handler blocks on a
    /// transfer.
    /// </summary>
    public static double RealTime { get; private set; }

    private static long startStamp;

    public static DateTimeOffset UtcNow => Runtime.Host.WallClock.GetUtcNow();
    public static long UnixSeconds => UtcNow.ToUnixTimeSeconds();

    internal static void BeginFrame(float elapsed)
    {
        Frame++;
        UnscaledDelta = Math.Min(elapsed, MaxStep);
        Delta = UnscaledDelta * Scale;
        PreciseTime += Delta;
        ReadWallClock();
    }

    internal static void Start() => startStamp = Runtime.Host.WallClock.GetTimestamp();

    /// <summary>Catches up with the wall clock between frames, as while a handler blocks.</summary>
    internal static void ReadWallClock() =>
        RealTime = Math.Max(RealTime, Runtime.Host.WallClock.GetElapsedTime(startStamp).TotalSeconds);
}
