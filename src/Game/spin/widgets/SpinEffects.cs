/*
 * Builds the effects that the widgets of the slot machine share. Each call makes a new effect,
 * node or emitter, which the caller places in its own tree and starts by playing it or, for a
 * glint, by showing it.
 */
namespace MarvoZindo.Game.Spin;

/// <summary>The bursts, smoke and splinters of the slot machine.</summary>
internal static class SpinEffects
{
    public const string CreationCombo = "CreationCombo";
    /// <summary>
    /// Names both the smoke effect and the shot clip of CannonCrew, so that Fire starts the two by
    /// one name.
    /// </summary>
    public const string ExplosionCanon = "ExplosionCanon";

    /// <summary>Something arrives: a flash, a ring and sparks.</summary>
    public static Effect Combo(float size) =>
        new Effect(CreationCombo, 0.6f)
            .Flash(0, 1.4f * size, Fx.Gold, 0.4f)
            .Ring(0, size, Fx.Cream, 0.45f)
            .Emit(0.07f, Fx.Streaks(10, 0.6f * size, Fx.Gold));

    public static Effect Smoke(float size) => new Effect(ExplosionCanon, 0.9f).Explosion(0, size);

    /// <summary>A star that flashes once each time that it is shown, then hides itself.</summary>
    public static Node Glint(float size, float seconds = 0.6f)
    {
        Node star = Group(
            Kit.Icon("AtlasFXCommons/glow", size).Tinted(Fx.Gold),
            Kit.Icon("AtlasFXCommons/sparkle", size)
        );
        // The clip scales and turns the inner star, which leaves the outer node free for the
        // place, angle and size that callers set, as LancerBlingBling does.
        Node glint = Group(star);
        Clip flash = new Clip("Flash", seconds)
            .Scale(star, (0, 0), (0.3f * seconds, 1, OutQuad), (seconds, 0, InQuad))
            .Angle(star, (0, 0), (seconds, 90, Linear))
            .Event(seconds, () => glint.SetActive(false));
        return glint.Having(new ClipPlayer(flash)).Hidden();
    }

    public static Emitter ShieldDebris() => Debris(Color.Hex(0x3E96F0), Color.Hex(0xDDE5F0), Color.Hex(0x1A62C0));

    /// <summary>
    /// Silent until played, then throws 16 shards, with colours from the given palette.
    /// </summary>
    public static Emitter Debris(params Color[] colours) =>
        new("AtlasFXCommons/shard")
        {
            Burst = 16,
            PlayOnEnable = false,
            Palette = colours,
            Lifetime = (0.5f, 0.85f),
            Speed = (1.5f, 4.5f),
            Size = (0.14f, 0.32f),
            Spin = (-500, 500),
            Gravity = 9,
        };
}
