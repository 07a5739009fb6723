/*
 * Builds particle emitters that stay still when enabled and fire one burst when a caller plays
 * them. The caller sets the number of particles and the top speed.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>One-off showers that the counters and the cash mode play on demand.</summary>
internal static class Bursts
{
    /// <summary>
    /// The slowest spark leaves at half the given speed, so 4 yields speeds from 2 to 4; drag then
    /// slows them all.
    /// </summary>
    public static Emitter Sparks(int count, float speed) =>
        new("AtlasFXCommons/sparkle", "AtlasFXCommons/star")
        {
            PlayOnEnable = false,
            Burst = count,
            Duration = 0,
            Palette = [Color.White, Color.Hex(0xFFE766), Color.Hex(0xFFB62E)],
            Lifetime = (0.3f, 0.55f),
            Speed = (speed / 2, speed),
            Size = (0.14f, 0.3f),
            Spin = (-240, 240),
            Drag = 2,
        };

    /// <summary>
    /// Coins start within 50 degrees either side of 90 and, unlike the sparks, are under gravity
    /// instead of drag.
    /// </summary>
    public static Emitter Coins(int count, float speed) =>
        new(Icons.Gold)
        {
            PlayOnEnable = false,
            Burst = count,
            Duration = 0,
            Lifetime = (0.5f, 0.8f),
            Direction = (40, 140),
            Speed = (speed / 2, speed),
            Size = (0.2f, 0.32f),
            Spin = (-300, 300),
            Gravity = 9,
        };
}
