/*
 * Stages a cannon shot in three steps that the caller runs in order and spaces out itself: RollIn,
 * Fire, then DropShot. The first two show and animate the crew, a group holding the guide and the
 * gun. DropShot hides that crew and flies a second, larger ball to the origin, where the explosion
 * plays and the callback runs.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The guide and her cannon, whose shot at the middle of the board, this node's origin, answers two colour bombs.</summary>
public sealed class MegaCannon : Component
{
    private const string Arrival = "Arrivee";
    private const string Shot = "ExplosionCanon";
    private const float Flight = 0.6f;

    private readonly Node fille_canon;
    private readonly Node CanonProjectile;
    private readonly ClipPlayer ExplosionCanonDessous;
    private readonly Effect ExploMegaCombo = PairEffects.ExploMegaCombo();

    public MegaCannon()
    {
        // Wake's default speed of 0.1 to 0.7 is raised so that the fuse spits sparks rather than
        // trailing them.
        Emitter fuse = Fx.Wake(Sprite.Get("AtlasFXCommons/sparkle"), 60, 0.4f, Fx.Gold, Fx.Fire, Color.White);
        fuse.Speed = (0.6f, 2);
        // The muzzle blast sits inside the barrel group, so it follows the barrel's tilt and
        // recoil without tracks of its own.
        Effect muzzle = new Effect(Shot, 0.9f).Explosion(0, 2.2f).At(1.9f, 0);
        SpriteView ball = new SpriteView("AtlasZindoFX1/cannon/ball").At(1.2f, 0).Hidden();
        var tube = new SpriteView("AtlasZindoFX1/cannon/barrel");
        Node barrel = Group(ball, tube, fuse.At(-0.72f, 0.85f).Hidden(), muzzle).At(0, 0.95f).Turned(32);
        SpriteView wheel = new SpriteView("AtlasZindoFX1/cannon/wheel").At(0.1f, 0.56f);
        Node gun = Group(barrel, new SpriteView("AtlasZindoFX1/cannon/carriage"), wheel).At(0.6f, 0);
        // Both poses share one place, scale and mirroring, so swapping their visibility at the
        // shot reads as a change of pose.
        SpriteView aiming = new SpriteView("AtlasPopupFilles/guide/pose-pointing")
            .Zoomed(0.8f)
            .At(-1.7f, 0)
            .Scaled(-1, 1);
        SpriteView cheering = new SpriteView("AtlasPopupFilles/guide/pose-cheering")
            .Zoomed(0.8f)
            .At(-1.7f, 0)
            .Scaled(-1, 1)
            .Hidden();
        Node crew = Group(aiming, cheering, gun);

        // Arrival rolls the crew in by 0.7 s, raises the barrel until 1 s, lights the fuse, then
        // squeezes the tube from 1.3 to 2 s. Shot begins with the tube stretched to 1.2, which
        // releases that squeeze. The crew backs out only from 0.55 s, once the ball has been
        // hidden at 0.5 s.
        ExplosionCanonDessous = new ClipPlayer(
            new Clip(Arrival, 2)
                .X(crew, (0, -8), (0.7f, 0, OutBack))
                .Angle(wheel, (0, 700), (0.7f, 0, OutBack))
                .Angle(barrel, (0.5f, -28), (1, 0, OutBack))
                .Show(fuse, (0, false), (1, true))
                .Bob(aiming, 0.03f, 4)
                .ScaleY(tube, (1.3f, 1), (2, 1.22f, InQuad))
                .ScaleX(tube, (1.3f, 1), (2, 0.86f, InQuad)),
            new Clip(Shot, 0.9f)
                .Event(0, () => muzzle.Play())
                .Show(aiming, (0, false))
                .Show(cheering, (0, true))
                .Show(ball, (0, true), (0.5f, false))
                .X(ball, (0, 0), (0.5f, 9, Linear))
                .Y(cheering, (0, 0), (0.18f, 0.5f, OutQuad), (0.36f, 0, InQuad))
                .X(gun, (0, 0), (0.1f, -0.55f, OutQuad), (0.5f, 0))
                .Angle(wheel, (0, 0), (0.1f, 60, OutQuad), (0.5f, 0))
                .ScaleX(tube, (0, 1.2f), (0.35f, 1, OutBack))
                .X(crew, (0.55f, 0), (0.9f, -8, InBack))
        );
        // The clip player sits on fille_canon, which starts hidden, while the projectile and the
        // explosion are its siblings. Hiding the crew in DropShot therefore leaves both of them
        // visible.
        this.With(
            fille_canon = Group(crew).Having(ExplosionCanonDessous).At(0, -2.7f).Hidden(),
            CanonProjectile = Group(
                    Fx.Wake(Sprite.Get("AtlasFXCommons/sparkle"), 90, 0.7f, Fx.Rainbow),
                    Fx.Glow(2.6f, Fx.Gold),
                    new SpriteView("AtlasZindoFX1/cannon/ball").Zoomed(1.5f)
                )
                .Hidden(),
            ExploMegaCombo
        );
    }

    public void RollIn() => fille_canon.SetActive(true);

    public void Fire() => ExplosionCanonDessous.Play(Shot);

    /// <summary>The shot comes back from beyond the screen's right edge.</summary>
    public void DropShot(Action onImpact)
    {
        fille_canon.SetActive(false);
        // Position and turn are reset at each call, since the previous flight left the ball at the
        // origin, turned by 180 degrees.
        CanonProjectile.At(5.36f, 0).Turned(0).SetActive(true);
        CanonProjectile.RotateTo(180, Flight);
        CanonProjectile
            .LocalJumpTo(Vector3.Zero, 1.2f, Flight)
            .Then(() =>
            {
                // The ball disappears before the explosion starts, and onImpact comes last, 0.6 s
                // after the call, so the caller's changes to the board coincide with the blast.
                CanonProjectile.SetActive(false);
                ExploMegaCombo.Play();
                onImpact();
            });
    }
}
