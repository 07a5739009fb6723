namespace MarvoZindo.Engine;

/// <summary>Owns time. Every clock but the wall's advances by the capped frame step, so a stall never parts them.</summary>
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

    /// <summary>Unscaled seconds since the start. They also pass while a handler blocks on a transfer.</summary>
    public static double RealTime { get; private set; }

    public static DateTimeOffset UtcNow => Runtime.Host.WallClock.GetUtcNow();
    public static long UnixSeconds => UtcNow.ToUnixTimeSeconds();

    internal static void BeginFrame(float elapsed)
    {
        Frame++;
        UnscaledDelta = Math.Min(elapsed, MaxStep);
        Delta = UnscaledDelta * Scale;
        PreciseTime += Delta;
        RealTime += UnscaledDelta;
    }

    internal static void PassWithoutFrame(float seconds) => RealTime += seconds;
}
