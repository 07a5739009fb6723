/*
 * Builds particle emitters from presets, a new one for each call, so a widget can place and change
 * its own freely. Stars, coins and notes wait for a call to Play, while arcs and confetti leave
 * PlayOnEnable at its default.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The particle effects that the level screen's widgets share.</summary>
internal static class ScreenEffects
{
    /// <summary>A golden burst, on demand.</summary>
    public static Emitter Stars(int count, float speed, float size) =>
        new("AtlasFXCommons/star", "AtlasFXCommons/sparkle")
        {
            PlayOnEnable = false,
            Burst = count,
            Speed = (0.4f * speed, speed),
            Drag = 3,
            Size = (size / 2, size),
            Spin = (-240, 240),
            Lifetime = (0.4f, 0.8f),
            EndScale = 0.2f,
            Palette = [Color.White, Color.Hex(0xFFD84D)],
        };

    /// <summary>A spurt of coins, on demand.</summary>
    public static Emitter Coins(int count, float speed) =>
        new(Icons.Gold)
        {
            PlayOnEnable = false,
            Burst = count,
            Lifetime = (0.5f, 0.8f),
            Direction = (40, 140),
            Speed = (speed / 2, speed),
            Size = (0.2f, 0.32f),
            Spin = (-300, 300),
            Gravity = 9,
        };

    public static Emitter Notes()
    {
        // Notes are nine stars with another sprite, a slight tilt and no spin. They keep the rest
        // of that preset, such as speeds from 1.2 to 3, sizes from 0.225 to 0.45 and the white and
        // gold palette, so a change to Stars shows here too.
        Emitter notes = Stars(9, 3, 0.45f);
        (notes.Sprites, notes.StartAngle, notes.Spin) = (["AtlasZindoFX1/blast/note"], (-25, 25), 0);
        return notes;
    }

    /// <summary>Crackles for as long as it is shown.</summary>
    public static Emitter Arcs() =>
        new("AtlasZindoFX1/blast/arcs-1", "AtlasZindoFX1/blast/arcs-2", "AtlasZindoFX1/blast/arcs-3")
        {
            Rate = 20,
            Speed = 0,
            Size = (1.5f, 1.9f),
            Lifetime = 0.12f,
            Palette = [Color.White, Color.Hex(0x8FE3FF)],
        };

    /// <summary>
    /// Throws 90 pieces at once from a strip 4 wide, in a fan of 60 degrees to either side of
    /// straight up. Gravity then brings them down, and the last are gone after 1.35.
    /// </summary>
    public static Emitter Confetti() =>
        new("AtlasFXCommons/confetti")
        {
            Burst = 90,
            Area = new(4, 0.5f),
            Direction = (30, 150),
            Speed = (4, 12),
            Gravity = 9,
            Drag = 1.5f,
            Size = (0.16f, 0.3f),
            Spin = (-400, 400),
            Lifetime = (1, 1.35f),
            Palette = [Color.Hex(0xFF5A5A), Color.Hex(0xFFD84D), Color.Hex(0x55BBFF), Color.Hex(0x7BE04F), Color.White],
        };
}
