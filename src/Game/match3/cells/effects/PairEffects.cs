/*
 * Composes the effects for pairs of boosters by chaining timed pieces onto a new Effect, which the
 * caller still has to play. Meeting opens most of them with rays and a ring; Hero and Wheel then
 * show the boosters from Met until a given time, and a flash, explosion or Finale covers their
 * exit. Times count in seconds from the effect's own start, so moving one piece means checking
 * those it overlaps.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The shows of two boosters becoming one. Each starts 0.1 s after the tap.</summary>
public static class PairEffects
{
    /// <summary>
    /// Shared start of the ring, the hero and the wheel; changing it shifts all three together.
    /// </summary>
    private const float Met = 0.2f;

    /// <summary>A bomb in a wheel of rockets.</summary>
    public static Effect FxFusion() =>
        Meeting("FuseeBombe", 0.7f, Fx.Fire)
            .Wheel(Fx.Rocket, 4, 0.6f, 180)
            .Hero(Fx.Bomb(), 0.66f, 1.9f, 0)
            .Explosion(0.6f, 2.2f);

    /// <summary>
    /// The finale starts at 0.5, while the star is still on show until 0.6, so the star shrinks
    /// away behind the burst.
    /// </summary>
    public static Effect FXFuseeEtoile() =>
        Meeting("FuseeEtoile", 0.8f, Fx.Gold).Hero(Fx.Star(), 0.6f, 2.6f, -288).Finale(0.5f, 4, Fx.Gold, Color.White);

    /// <summary>A star in a wheel of bombs.</summary>
    public static Effect FXBombeEtoile() =>
        Meeting("BombeEtoile", 1, Fx.Fire)
            .Wheel(Fx.Bomb, 8, 0.98f, 270)
            .Hero(Fx.Star(), 0.98f, 2.2f, -432)
            .Flash(0.8f, 3.5f, Fx.Cream, 0.2f);

    /// <summary>
    /// The second implosion starts at 0.9, just before the first ends at 0.95, to keep the pull
    /// unbroken. The flash at 1.3 comes before the wheel and hero leave at 1.42 and 1.48.
    /// </summary>
    public static Effect FxFusionDoubleEtoiles() =>
        Meeting("DoubleEtoile", 1.5f, Fx.Gold)
            .Implode(0.5f, 0.95f, 5, Fx.Cream)
            .Implode(0.9f, 1.35f, 5, Fx.Gold)
            .Wheel(Fx.Star, 5, 1.42f, 620)
            .Hero(Fx.Star(), 1.48f, 2.6f, -720)
            .Flash(1.3f, 4.5f, Fx.Cream, 0.2f);

    /// <summary>
    /// Skips Meeting, so its swirl is visible from time 0 instead of Met. The flash at 0.48 and
    /// ring at 0.5 go off while the swirl is collapsing.
    /// </summary>
    public static Effect FxCouleurFusion() =>
        new Effect("CouleurFusion", 0.75f)
            .Show(
                new SpriteView("AtlasZindoFX1/blast/swirl").Wide(2.8f).Ordered(140),
                0,
                0.7f,
                (clip, it) =>
                    clip.Scale(it, (0, 0.2f), (0.3f, 1, OutBack), (0.7f, 0.1f, InBack))
                        .Angle(it, (0, 0), (0.7f, -500, Linear))
            )
            .Emit(0.05f, Fx.Stars(20, 2.5f, Fx.Rainbow))
            .Implode(0.15f, 0.52f, 4, Color.White)
            .Flash(0.48f, 3.4f, Color.White)
            .Ring(0.5f, 3.4f, Color.White, 0.25f);

    /// <summary>The cannonball's landing.</summary>
    public static Effect ExploMegaCombo() =>
        new Effect("FinTimerExplosion", 1.6f)
            .Rays(0, 1.1f, 10, Fx.Gold)
            .Explosion(0, 5)
            .Ring(0.2f, 10, Fx.Fire, 0.8f)
            .Finale(0.1f, 7, Fx.Rainbow);

    /// <summary>
    /// The extra 0.6 s leaves room for what follows the rays: shines of 0.7 gives an effect of 1.3
    /// s.
    /// </summary>
    private static Effect Meeting(string name, float shines, Color tint) =>
        new Effect(name, shines + 0.6f).Rays(0, shines, 4.4f, tint).Ring(Met, 2.6f, Color.White);

    /// <summary>
    /// The star count follows the size and is cut to a whole number: size 4 gives 28, size 7 gives
    /// 49.
    /// </summary>
    private static Effect Finale(this Effect effect, float at, float size, params Color[] palette) =>
        effect.Ring(at, size, Fx.Cream, 0.45f).Emit(at, Fx.Stars((int)(7 * size), size, palette));

    /// <summary>
    /// The scale keys fall at 0.2, 0.4, until - 0.1 and until, so until must exceed 0.5 to keep
    /// them in order.
    /// </summary>
    private static Effect Hero(this Effect effect, SpriteView hero, float until, float scale, float turn) =>
        effect.Show(
            hero,
            Met,
            until,
            (clip, it) =>
                clip.Scale(it, (Met, 1), (Met + 0.2f, scale, OutBack), (until - 0.1f, scale), (until, 0.6f, InQuad))
                    .Angle(it, (Met, 0), (until, turn, InQuad))
        );

    /// <summary>
    /// Takes a function because every spoke needs its own sprite. Four spokes stand at 0, 90, 180
    /// and 270 degrees, each turned to point outwards. The keys need until above 0.52.
    /// </summary>
    private static Effect Wheel(this Effect effect, Func<SpriteView> spoke, int count, float until, float turn) =>
        effect.Show(
            Group(
                Enumerable
                    .Range(0, count)
                    .Select(i => 360f * i / count)
                    .Select(angle => spoke().Zoomed(0.85f).At(Angles.Direction(angle).WithZ()).Turned(angle))
            ),
            Met,
            until,
            (clip, it) =>
                clip.Scale(it, (Met, 0.2f), (Met + 0.2f, 1, OutBack), (until - 0.12f, 1), (until, 0.4f, InQuad))
                    .Angle(it, (Met, 0), (until, turn, InQuad))
        );
}
