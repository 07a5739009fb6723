/*
 * Assembles an enemy from its sprites and builds the clips that suit its gesture. Body carries the
 * head, arms and eyes, while legs, back and front stay outside the hip and do not lean. The clips
 * animate the sprites or the whole puppet, and the two joints are left to aiming code. Actions are
 * timed from the look's release and hand back to the idle clip at their end.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>An enemy's pieces, jointed, and the clips that move them.</summary>
public sealed class Puppet : Component
{
    /// <summary>
    /// Vigour changes the motion inside the idle clip, not this length.
    /// </summary>
    private const float IdleLength = 3.2f;
    private const float FollowThrough = 0.12f;
    private const float Recovery = 0.55f;

    public readonly SpriteView Back;
    public readonly SpriteView Legs;
    public readonly SpriteView FarArm;
    public readonly SpriteView Body;
    public readonly SpriteView Head;
    public readonly SpriteView Arm;

    /// <summary>What the hand holds and lets go of; it has no sprite for some enemies, nor has <see cref="Front"/>.</summary>
    public readonly SpriteView Prop;
    public readonly SpriteView Front;

    // No clip moves these two joints, so code is free to aim with them.
    public readonly Node Hip;
    public readonly Node Shoulder;

    private readonly EnemyLook look;
    private readonly SpriteView eyes;

    public Puppet(EnemyLook look)
    {
        // Body must exist before the parts that hang on it, and Head and Arm before eyes and prop,
        // because Part reads the parent's sprite.
        this.look = look;
        (Back, Legs, Front, Body) = (Part("back"), Part("legs"), Part("front"), Part("body"));
        (FarArm, Head, Arm) = (Part("far-arm", Body), Part("head", Body), Part("arm", Body));
        (eyes, Prop) = (Part("eyes", Head), Part("prop", Arm));
        Shoulder = Jointed(Arm.With(Prop));
        // The shoulder sits inside the hip, so a lean carries the arm too; this is why Aim turns
        // the shoulder only by the angle left after the lean.
        Hip = Jointed(Body.With(FarArm, Head.With(eyes), Shoulder));
        this.With(Back, Legs, Hip, Front);
    }

    /// <summary>
    /// Taunt idles once and passes to its action, which passes back, so the two alternate
    /// unprompted. The other gestures loop their idle until an action is played. The last case
    /// names its clips by direction, and "Left" also mirrors the puppet.
    /// </summary>
    public IEnumerable<Clip> Clips() =>
        look.Gesture switch
        {
            Gesture.Taunt => [Idling(look.Idle).Then(look.Action), Acting(arm: 45, armAfter: -35, lean: 6)],
            Gesture.Throw => [Resting(), LettingGo(Acting(arm: 48, armAfter: -40, lean: 14))],
            Gesture.Cast => [Resting(), Acting(arm: 24, armAfter: -10, lean: 6)],
            Gesture.Drink => [Resting(), LettingGo(Acting(arm: 62, armAfter: -15, lean: 12))],
            Gesture.Shoot => [Resting(), Recoiling()],
            _ =>
            [
                Resting(),
                Lunging("Face", 0, -0.1f),
                Lunging("Back", 0, 0.1f),
                Lunging("Left", -0.1f, 0).ScaleX(this, (0, -1)),
            ],
        };

    /// <summary>The idle motion, once; <paramref name="vigour"/> multiplies its pace.</summary>
    public Clip Idling(string name, int vigour = 1) =>
        new Clip(name, IdleLength)
            .Breathe(Body, 0.022f, 2 * vigour)
            .Swing(Head, 3.5f, vigour)
            .Swing(Arm, 5, 2 * vigour)
            .Swing(FarArm, -5, 2 * vigour)
            .Swing(Back, 2.5f, vigour)
            .Blink(eyes, Rng.Range(0.2f, 0.9f));

    private Clip Resting() => Idling(look.Idle).Looping();

    /// <summary>Draws back by these angles until the release, then snaps forward.</summary>
    private Clip Acting(float arm, float armAfter, float lean)
    {
        (float drawn, float thrown, float end) = (
            look.Release * 0.85f,
            look.Release + FollowThrough,
            look.Release + Recovery
        );
        // With a release at 0.4, the arm is drawn by 0.34, thrown by 0.52 and at rest by 0.95. The
        // tracks begin and end at neutral values, so the clip joins the idle without a jump.
        return new Clip(look.Action, end)
            .Angle(Arm, (0, 0), (drawn, arm, OutCubic), (thrown, armAfter, OutBack), (end, 0))
            .Angle(FarArm, (0, 0), (drawn, -30), (thrown, 15), (end, 0))
            .Angle(Body, (0, 0), (drawn, lean), (thrown, -lean, OutBack), (end, 0))
            .Angle(Head, (0, 0), (drawn, lean), (thrown, -lean / 2), (end, 0))
            .ScaleY(Body, (0, 1), (drawn, 0.92f), (thrown, 1.08f), (end, 1))
            .ScaleY(eyes, (0, 1), (drawn, 0.55f), (thrown, 1.2f), (end, 1))
            .Then(look.Idle);
    }

    /// <summary>
    /// Shrinks the prop to nothing at the release, as if it had left the hand, and grows it back
    /// over the last 0.2. With a release at 0.4 and a length of 0.95, it is whole at 0.39, gone at
    /// 0.4 and returns from 0.75.
    /// </summary>
    private Clip LettingGo(Clip clip) =>
        clip.Scale(
            Prop,
            (look.Release - 0.01f, 1),
            (look.Release, 0),
            (clip.Length - 0.2f, 0),
            (clip.Length, 1, OutBack)
        );

    /// <summary>
    /// Recovery is the whole length here, not time added after the release, so the release plus
    /// 0.06 must come before 0.55. The kick moves the sprites and not the joints, which keeps the
    /// aim.
    /// </summary>
    private Clip Recoiling()
    {
        (float shot, float kick) = (look.Release, look.Release + 0.06f);
        return new Clip(look.Action, Recovery)
            .X(Arm, (shot, 0), (kick, -0.1f), (Recovery, 0))
            .Angle(Body, (shot, 0), (kick, 9), (Recovery, 0))
            .Y(Head, (shot, 0), (kick, 0.05f), (Recovery, 0, OutBack))
            .ScaleY(eyes, (0, 1), (shot, 0.3f), (Recovery, 1))
            .Then(look.Idle);
    }

    /// <summary>
    /// Pulls back half the distance before striking. With y at -0.1 and a release at 0.3, the
    /// puppet is at +0.05 by 0.15, at -0.1 by 0.3 and home by 0.6.
    /// </summary>
    private Clip Lunging(string name, float x, float y)
    {
        (float crouch, float bite, float end) = (look.Release / 2, look.Release, look.Release * 2);
        return new Clip(name, end)
            .X(this, (0, 0), (crouch, -x / 2), (bite, x), (end, 0))
            .Y(this, (0, 0), (crouch, -y / 2), (bite, y), (end, 0))
            .Scale(Head, (0, 1), (crouch, 1.3f), (bite, 0.9f), (end, 1, OutBack))
            .Angle(Arm, (0, 0), (crouch, 30), (bite, -45), (end, 0))
            .Then(look.Idle);
    }

    /// <summary>
    /// A missing sprite yields an empty view instead of null, so joints and clips need no special
    /// case.
    /// </summary>
    private SpriteView Part(string name, SpriteView? on = null) =>
        Sprite.TryGet(look.IdOf(name), out Sprite? sprite) ? SpriteView.Piece(sprite, on?.Sprite) : new SpriteView();

    private static Node Jointed(SpriteView part)
    {
        // The offset is read before At(0, 0) clears it, then given to the wrapping node: the part
        // stays in place and turns about its joint.
        Vector3 joint = part.Node.LocalPosition;
        return Group(part.At(0, 0)).At(joint);
    }
}
