/*
 * Builds the tweens that move, scale, turn and shake a node. Each is a ValueTween made of a
 * getter, a setter and an end value, with narrower values packed into a Vector4, and it runs
 * without a further call because the Tween constructor enlists it. Single axes go through Axis,
 * whole positions through WorldMove or LocalMove, and turns through Rotate. Jumps and shakes also
 * carry a Detour, a function from progress to an offset, which Arcs or Jolts makes. IsMove marks
 * the tweens that change a position.
 */
namespace MarvoZindo.Engine;

/// <summary>Tweens of an element's pose. Their target is its node, whichever component they were asked on.</summary>
public static class Motion
{
    /// <summary>Kills the moves, scales, turns and shakes of the element's node. Fades are not touched.</summary>
    public static void KillTweens(this Element self, bool complete = false) => Tween.KillAll(self.Place, complete);

    /// <summary>
    /// Goes by IsActive, so a paused or still delayed tween counts, and so does a fade of the whole
    /// node. A tween put into a Sequence leaves the scheduler's list at the next update and is not
    /// found here after that.
    /// </summary>
    public static bool IsTweening(this Element self) => Tween.IsRunningOn(self.Place);

    /// <summary>Whether a move of the element's node that comes to an end is running.</summary>
    public static bool IsMoving(this Element self) => Tween.IsMovingOn(self.Place);

    public static Tween MoveTo(this Element self, Vector3 to, float duration) => WorldMove(self.Place, to, duration);

    public static Tween LocalMoveTo(this Element self, Vector3 to, float duration) =>
        LocalMove(self.Place, to, duration);

    /// <summary>
    /// The setter is handed one coordinate, so an x and a y tween with different eases can run side
    /// by side on one node. MoveTo writes the whole position at every step and would compete with
    /// them.
    /// </summary>
    public static Tween MoveXTo(this Element self, float x, float duration) =>
        Axis(self.Place, static node => node.X, static (node, value) => node.X = value, x, duration, moves: true);

    public static Tween MoveYTo(this Element self, float y, float duration) =>
        Axis(self.Place, static node => node.Y, static (node, value) => node.Y = value, y, duration, moves: true);

    public static Tween LocalMoveXTo(this Element self, float x, float duration) =>
        Axis(
            self.Place,
            static node => node.LocalX,
            static (node, value) => node.LocalX = value,
            x,
            duration,
            moves: true
        );

    public static Tween LocalMoveYTo(this Element self, float y, float duration) =>
        Axis(
            self.Place,
            static node => node.LocalY,
            static (node, value) => node.LocalY = value,
            y,
            duration,
            moves: true
        );

    /// <summary>
    /// The setter reads the position afresh at every step and replaces z alone, so x and y tweens
    /// running beside it keep their results.
    /// </summary>
    public static Tween LocalMoveZTo(this Element self, float z, float duration) =>
        Axis(
            self.Place,
            static node => node.LocalPosition.Z,
            static (node, value) => node.LocalPosition = node.LocalPosition with { Z = value },
            z,
            duration,
            moves: true
        );

    /// <summary>
    /// The target is the box's node and not the box, so that KillTweens finds this slide together
    /// with the node's other tweens.
    /// </summary>
    public static Tween AnchorTo(this Box box, Vector2 to, float duration) =>
        new ValueTween(
            box.Node,
            () => box.AnchoredPosition.AsVector4(),
            value => box.AnchoredPosition = value.AsVector2(),
            to.AsVector4(),
            duration
        )
        {
            IsMove = true,
        };

    /// <summary>
    /// Brings z to 1 whatever the number is: a scale to 2 ends at (2, 2, 1).
    /// </summary>
    public static Tween ScaleTo(this Element self, float to, float duration) =>
        self.ScaleTo(new Vector3(to, to, 1), duration);

    public static Tween ScaleTo(this Element self, Vector3 to, float duration)
    {
        Node node = self.Place;
        // IsMove stays unset here, so a node that is only being scaled does not count as moving.
        return new ValueTween(
            node,
            () => node.Scale.AsVector4(),
            value => node.Scale = value.AsVector3(),
            to.AsVector4(),
            duration
        );
    }

    public static Tween ScaleXTo(this Element self, float x, float duration) =>
        Axis(self.Place, static node => node.ScaleX, static (node, value) => node.ScaleX = value, x, duration);

    public static Tween ScaleYTo(this Element self, float y, float duration) =>
        Axis(self.Place, static node => node.ScaleY, static (node, value) => node.ScaleY = value, y, duration);

    /// <summary>Turns about z, in world terms.</summary>
    public static Tween RotateTo(this Element self, float degrees, float duration, Turn turn = Turn.Shortest) =>
        self.RotateTo(new Vector3(0, 0, degrees), duration, turn);

    public static Tween RotateTo(this Element self, Vector3 degrees, float duration, Turn turn = Turn.Shortest)
    {
        Node node = self.Place;
        return Rotate(node, () => node.Rotation, value => node.Rotation = value, degrees, duration, turn);
    }

    /// <summary>
    /// The zeros for x and y are end angles too. Shortest and Full therefore undo a tilt about
    /// those axes, while By adds 0 and leaves it alone.
    /// </summary>
    public static Tween LocalRotateTo(this Element self, float degrees, float duration, Turn turn = Turn.Shortest) =>
        self.LocalRotateTo(new Vector3(0, 0, degrees), duration, turn);

    public static Tween LocalRotateTo(this Element self, Vector3 degrees, float duration, Turn turn = Turn.Shortest)
    {
        Node node = self.Place;
        return Rotate(node, () => node.LocalRotation, value => node.LocalRotation = value, degrees, duration, turn);
    }

    /// <summary>
    /// Moves in arcs that rise <paramref name="power"/> units above the straight line. The ease paces the whole jump,
    /// out-quad as for any tween, so that the arcs keep their shape: it sets off fast and slows into its landing.
    /// </summary>
    public static Tween JumpTo(this Element self, Vector3 to, float power, float duration, int jumps = 1) =>
        WorldMove(self.Place, to, duration, Arcs(power, jumps));

    /// <summary>
    /// The arcs are offsets of the local position, so they rise along the parent's y axis and not
    /// necessarily the world's.
    /// </summary>
    public static Tween LocalJumpTo(this Element self, Vector3 to, float power, float duration, int jumps = 1) =>
        LocalMove(self.Place, to, duration, Arcs(power, jumps));

    /// <summary>Jolts the local position <paramref name="vibrato"/> times a second and ends where it began.</summary>
    public static Tween Shake(
        this Element self,
        float duration,
        Vector3 strength,
        int vibrato = 10,
        float randomness = 90,
        bool fadeOut = true
    ) =>
        LocalMove(self.Place, Vector3.Zero, duration, Jolts(duration, strength, vibrato, randomness, fadeOut))
            .Relative()
            .Ease(Easing.Linear);

    public static Tween Shake(
        this Element self,
        float duration,
        float strength,
        int vibrato = 10,
        float randomness = 90,
        bool fadeOut = true
    ) => self.Shake(duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut);

    /// <summary>Jolts the angle about z by up to that many degrees.</summary>
    public static Tween ShakeAngle(
        this Element self,
        float duration,
        float degrees,
        int vibrato = 10,
        float randomness = 90,
        bool fadeOut = true
    )
    {
        Node node = self.Place;
        // The end value is zero and relative, so the base stays at the starting angle and the
        // detour alone turns the node. The setter takes X from each jolt, so a jolt that heads
        // mostly along y turns it only a little. Unlike Shake, this does not set IsMove.
        var shake = new ValueTween(
            node,
            () => new(node.Angle),
            value => node.Angle = value.X,
            default,
            duration,
            Easing.Linear
        )
        {
            Detour = Jolts(duration, new Vector3(degrees), vibrato, randomness, fadeOut),
        };
        return shake.Relative();
    }

    /// <summary>
    /// The accessors take the node as an argument, so callers can pass static lambdas that capture
    /// nothing. The number fills all four components of the vector, but only X is read back.
    /// </summary>
    private static Tween Axis(
        Node node,
        Func<Node, float> get,
        Action<Node, float> set,
        float to,
        float duration,
        bool moves = false
    ) => new ValueTween(node, () => new(get(node)), value => set(node, value.X), new(to), duration) { IsMove = moves };

    private static ValueTween WorldMove(Node node, Vector3 to, float duration, Func<float, Vector4>? detour = null) =>
        new(node, () => node.Position.AsVector4(), value => node.Position = value.AsVector3(), to.AsVector4(), duration)
        {
            Detour = detour,
            IsMove = true,
        };

    private static ValueTween LocalMove(Node node, Vector3 to, float duration, Func<float, Vector4>? detour = null) =>
        new(
            node,
            () => node.LocalPosition.AsVector4(),
            value => node.LocalPosition = value.AsVector3(),
            to.AsVector4(),
            duration
        )
        {
            Detour = detour,
            IsMove = true,
        };

    private static ValueTween Rotate(
        Node node,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 to,
        float duration,
        Turn turn
    ) =>
        new(node, () => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), duration)
        {
            // Works out the end from the angles at the start. Shortest adds a difference for each
            // axis, so a turn from 350 to 10 ends at 370 rather than running back through 180. By
            // adds the given degrees: 90 from 300 ends at 390. Full has no aim, which leaves the
            // end value as written.
            Aim = turn switch
            {
                Turn.Shortest => static (from, to) =>
                    from
                    + new Vector4(
                        Angles.Between(from.X, to.X),
                        Angles.Between(from.Y, to.Y),
                        Angles.Between(from.Z, to.Z),
                        0
                    ),
                Turn.By => static (from, by) => from + by,
                _ => null,
            },
        };

    private static Func<float, Vector4> Arcs(float power, int jumps) =>
        progress =>
        {
            // Each jump is a parabola over its share of the progress. With two jumps, progress
            // 0.25 gives within = 0.5 and a height of 4 * power * 0.25 = power. At progress 1 the
            // remainder is 0, so the last jump lands exactly on the end value.
            float within = progress * jumps % 1;
            return new Vector4(0, 4 * power * within * (1 - within), 0, 0);
        };

    private static Func<float, Vector4> Jolts(
        float duration,
        Vector3 strength,
        int vibrato,
        float randomness,
        bool fadeOut
    )
    {
        // At least two steps, so that there is always one jolt between the resting ends. A vibrato
        // of 10 over 0.5 seconds gives 5 steps and 4 jolts.
        int count = Math.Max(2, (int)(vibrato * duration));
        var offsets = new Vector4[count + 1];
        float heading = Rng.Range(0f, 360f);
        // The first and last offsets are left at zero, which is what makes a shake begin and end
        // at rest. The path is drawn once, when the tween is built, so a looping shake repeats the
        // same jolts.
        for (int i = 1; i < count; i++)
        {
            // Each jolt heads roughly opposite to the one before; a randomness of 0 would shake
            // along a single line.
            heading += 180 + Rng.Range(-randomness, randomness);
            // With 5 steps the force falls from 1 through 0.8 and 0.6 to 0.4. Only x and y of the
            // strength are used.
            float force = fadeOut ? 1 - (i - 1f) / count : 1;
            offsets[i] = new Vector4(Angles.Direction(heading) * strength.XY() * force, 0, 0);
        }
        return progress =>
        {
            float place = Maths.Clamp01(progress) * count;
            // At progress 1 the place equals count, and without the cap index + 1 would run past
            // the array. The clamp does the same for an ease that overshoots.
            int index = Math.Min((int)place, count - 1);
            return Vector4.Lerp(offsets[index], offsets[index + 1], Easing.OutQuad.At(place - index));
        };
    }
}
