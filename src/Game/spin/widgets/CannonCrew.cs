/*
 * Builds the guide and her cannon as one tree of nodes, moved by two clip players: one for the
 * entrance, one for the idle, lighting and firing clips. The caller keeps the order: RollIn shows
 * the crew, LightFuse raises the flag that takes the idle clip to the lighting clip, and Fire
 * starts the shot. Nothing here goes from lighting to the shot by itself, so the caller waits
 * FuseTime before Fire.
 */
namespace MarvoZindo.Game.Spin;

/// <summary>The guide and her cannon, who roll in at the foot of the screen and wait for the order to fire.</summary>
public sealed class CannonCrew : Component
{
    /// <summary>From <see cref="LightFuse"/> to the shot.</summary>
    public const float FuseTime = 2.01f;

    /// <summary>
    /// A flag of the clip player and not a clip: once true, it leads from Idle to Lighting.
    /// </summary>
    private const string LanceAttaque = "LanceAttaque";
    private const string Arrival = "fille_canon_arrivee";
    private const string Idle = "fille_canon_tir_idle";
    private const string Lighting = "fille_canon_tir";

    private readonly ClipPlayer AnimFille_canon;
    private readonly Effect ExplosionCanonDessous = SpinEffects.Smoke(2.2f).At(1.9f, 0);

    public CannonCrew()
    {
        Emitter fuse = Fx.Wake("AtlasFXCommons/sparkle", 60, 0.4f, Fx.Gold, Fx.Fire, Color.White);
        fuse.Speed = (0.6f, 2);
        SpriteView ball = new SpriteView("AtlasZindoFX1/cannon/ball").At(1.2f, 0).Hidden();
        var tube = new SpriteView("AtlasZindoFX1/cannon/barrel");
        // Ball, tube, fuse and smoke hang under the barrel node, so they follow its angle when it
        // swings, rises or recoils.
        Node barrel = Group(ball, tube, fuse.At(-0.72f, 0.85f).Hidden(), ExplosionCanonDessous).At(0, 0.95f).Turned(14);
        SpriteView wheel = new SpriteView("AtlasZindoFX1/cannon/wheel").At(0.1f, 0.56f);
        Node gun = Group(barrel, new SpriteView("AtlasZindoFX1/cannon/carriage"), wheel).At(0.7f, 0);
        Node aiming = Group(new Guide(GuidePose.Pointing).Scaled(-0.9f, 0.9f)).At(-1.7f, 0);
        Node cheering = Group(new Guide(GuidePose.Cheering).Scaled(-0.9f, 0.9f)).At(-1.7f, 0).Hidden();
        Node crew = Group(aiming, cheering, gun);

        var entrance = new ClipPlayer(new Clip(Arrival, 0.6f).X(crew, (0, -7), (0.6f, 0, OutBack)));
        // The clips hand their poses on: Lighting leaves the barrel at 22 degrees, where the shot
        // picks it up, kicks it to 30 and brings it back to 0. Change such a key in both clips, or
        // the barrel jumps at the shot.
        AnimFille_canon = new ClipPlayer(
            Calm(new Clip(Idle, 1.6f))
                .Looping()
                .Swing(barrel, 2)
                .Show(fuse, (0, false))
                .When(LanceAttaque, true, Lighting),
            Calm(new Clip(Lighting, FuseTime))
                .Angle(barrel, (0.4f, 0), (0.9f, 22, OutBack))
                .Angle(aiming, (0.7f, 0), (1, -10), (1.4f, 5))
                .Show(fuse, (0, false), (1, true))
                .ScaleY(tube, (1.3f, 1), (FuseTime, 1.22f, InQuad))
                .ScaleX(tube, (1.3f, 1), (FuseTime, 0.86f, InQuad)),
            new Clip(SpinEffects.ExplosionCanon, 0.85f)
                .Show(fuse, (0, false))
                .Show(aiming, (0, false))
                .Show(cheering, (0, true))
                .Show(ball, (0, true), (0.5f, false))
                .X(ball, (0, 0), (0.5f, 9, Linear))
                .Y(cheering, (0, 0), (0.18f, 0.5f, OutQuad), (0.36f, 0, InQuad))
                .X(gun, (0, 0), (0.1f, -0.55f, OutQuad), (0.5f, 0))
                .Angle(barrel, (0, 22), (0.1f, 30), (0.8f, 0))
                .Angle(aiming, (0, 0))
                .Angle(wheel, (0, 0), (0.1f, 60, OutQuad), (0.5f, 0))
                .ScaleY(tube, (0, 1))
                .ScaleX(tube, (0, 1.2f), (0.35f, 1, OutBack))
        );
        this.With(crew.Having(entrance)).Having(AnimFille_canon).Hidden();

        // The shot swaps the aiming guide for the cheering one; the idle and lighting clips pass
        // through here to swap them back, so the crew can be used again.
        Clip Calm(Clip clip) => clip.Show(aiming, (0, true)).Show(cheering, (0, false));
    }

    public void RollIn()
    {
        // The flag stays true after a shot. Left so, it would send the idle clip straight on to
        // lighting.
        AnimFille_canon.SetBool(LanceAttaque, false);
        SetActive(true);
        AnimFille_canon.Play(Idle);
    }

    public void LightFuse() => AnimFille_canon.SetBool(LanceAttaque, true);

    public void Fire()
    {
        AnimFille_canon.Play(SpinEffects.ExplosionCanon);
        ExplosionCanonDessous.Play(SpinEffects.ExplosionCanon);
    }
}
