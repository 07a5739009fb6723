/*
 * Flies two mirrored halves away from a common centre and hides each one when it reaches a stop
 * point. FXFusee and FXEtoile supply a different look and wind-up to the same constructor. OnStart
 * plays the launch flash and starts both tweens, then OnUpdate compares each half with its four
 * stops at every update. The stops are public fields for the owner to set; those left at their
 * defaults lie far out of reach.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>A rocket's flight: two halves that fly apart, each until it passes its stop point.</summary>
public sealed class FxFusee : Component
{
    /// <summary>
    /// Tolerance before a stop: a half flying right towards x = 3 already counts as past it beyond
    /// 2.9.
    /// </summary>
    private const float offset = 0.1f;
    /// <summary>
    /// Must stay far larger than Range, so that an unset stop cannot hide a half in flight.
    /// </summary>
    private const float Never = 99999;

    /// <summary>About the pace at which the cells of a line burst, in units a second.</summary>
    private const float Speed = 9.6f;
    private const float Range = 8;

    public Vector3 posToStopGauche = new(-Never, 0, 0);
    public Vector3 posToStopDroite = new(Never, 0, 0);
    public Vector3 posToStopHaut = new(0, Never, 0);
    public Vector3 posToStopBas = new(0, -Never, 0);
    public Vector3 posToStopGaucheHaut = new(-Never, Never, 0);
    public Vector3 posToStopBasDroite = new(Never, -Never, 0);
    public Vector3 posToStopDroiteHaut = new(Never, Never, 0);
    public Vector3 posToStopBasGauche = new(-Never, -Never, 0);

    private readonly Node fuseeGauche;
    private readonly Node fuseeDroite;
    private readonly Effect launch;
    private readonly float windUp;

    /// <summary>
    /// The parts come as a function because it is called twice, giving each half its own elements.
    /// The left half is turned by 180 degrees so that the same parts point the other way.
    /// </summary>
    private FxFusee(Func<Element[]> half, float windUp)
    {
        this.windUp = windUp;
        launch = new Effect("Depart", 0.6f).Flash(windUp, 1.8f, Fx.Gold).Ring(windUp, 1.4f, Fx.Cream);
        this.With(launch, fuseeGauche = Group(half()).Turned(180), fuseeDroite = Group(half()));
    }

    public static FxFusee FXFusee() =>
        new(
            () =>
                [
                    Fx.Wake(Sprite.Get("AtlasFXCommons/smoke"), 60, 0.4f, Color.White, Fx.Cream, Fx.Dust).At(-0.3f, 0),
                    new Trail
                    {
                        Width = 0.3f,
                        Lifetime = 0.2f,
                        Color = Fx.Gold,
                        TailColor = Fx.Fire,
                    },
                    Exhaust(),
                    Fx.Rocket(),
                ],
            windUp: 0.2f
        );

    /// <summary>
    /// The diagonal flag only shortens the wind-up from 0.2 to 0.1 s; it does not turn the flight.
    /// </summary>
    public static FxFusee FXEtoile(bool diagonal) =>
        new(
            () =>
                [
                    new Trail
                    {
                        Width = 0.34f,
                        Lifetime = 0.26f,
                        Color = Fx.Cream,
                        TailColor = Fx.Gold,
                    },
                    Fx.Wake(Sprite.Get("AtlasFXCommons/sparkle"), 50, 0.38f, Color.White, Fx.Gold),
                    Fx.Glow(1.3f, Fx.Gold),
                    Fx.Star().Zoomed(0.85f).Spinning(-700),
                ],
            windUp: diagonal ? 0.1f : 0.2f
        );

    protected override void OnStart()
    {
        launch.Play();
        Fly(fuseeGauche, -1);
        Fly(fuseeDroite, 1);
    }

    protected override void OnUpdate()
    {
        // Each half is tested against four directions, and the other half against their opposites,
        // so one component serves rows, columns and both diagonals.
        Vector3 left = fuseeGauche.Position;
        if (
            IsPast(left, posToStopGauche, -1, 0)
            || IsPast(left, posToStopHaut, 0, 1)
            || IsPast(left, posToStopGaucheHaut, -1, 1)
            || IsPast(left, posToStopDroiteHaut, 1, 1)
        )
            fuseeGauche.SetActive(false);

        Vector3 right = fuseeDroite.Position;
        if (
            IsPast(right, posToStopDroite, 1, 0)
            || IsPast(right, posToStopBas, 0, -1)
            || IsPast(right, posToStopBasDroite, 1, -1)
            || IsPast(right, posToStopBasGauche, -1, -1)
        )
            fuseeDroite.SetActive(false);
    }

    private static SpriteView Exhaust()
    {
        SpriteView flame = new SpriteView("AtlasZindoFX1/blast/flame").At(-0.2f, 0);
        return flame.Having(new ClipPlayer(new Clip("Allumage", 0.3f).ScaleX(flame, (0.16f, 0), (0.3f, 1, OutBack))));
    }

    /// <summary>
    /// A sign of 0 makes its product 0, which is above -offset, so that axis is ignored. Flying
    /// left to a stop at x = -3, a half at -2.95 gives -0.05 and is past; at -2.85 it gives -0.15
    /// and is not.
    /// </summary>
    private static bool IsPast(Vector3 half, Vector3 stop, int signX, int signY) =>
        (half.X - stop.X) * signX > -offset && (half.Y - stop.Y) * signY > -offset;

    /// <summary>
    /// The half eases out to 0.3 during the wind-up, then covers the rest linearly in 8 / 9.6,
    /// about 0.83 s. The fade lasts 0.2 s and is timed to end 0.1 s before the flight does, so a
    /// half that meets no stop vanishes while still moving.
    /// </summary>
    private void Fly(Node half, int side)
    {
        half.Scaled(0.8f).ScaleTo(1.15f, windUp).Ease(OutBack);
        half.LocalMoveXTo(side * 0.3f, windUp).Then(() => half.LocalMoveXTo(side * Range, Range / Speed).Ease(Linear));
        half.FadeTo(0, 0.2f).After(windUp + Range / Speed - 0.3f);
    }
}
