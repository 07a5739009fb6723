/*
 * Checks what runs when: routines, delays, tweens, sequences and animation clips, all stepped by
 * the frames of a sandboxed game. A test starts some work, advances the game by a number of frames
 * or seconds, then compares a log, a counter or a node's position with what should have happened
 * by then. Frames last a sixtieth of a second, and raising Clock.Scale to 99 makes a single one
 * cover about 1.65 s, which is how several events are made to fall due together.
 */
namespace MarvoZindo.Tests.Engine;

public class TimeTests
{
    private sealed class Actor : Component;

    private sealed class Late(List<string> log) : Component
    {
        protected override void OnLateUpdate() => log.Add("late update");
    }

    /// <summary>
    /// StartRoutine runs the body up to its first wait before it returns, and does so for the
    /// nested routine too, so steps is 1 with no frame played.
    /// </summary>
    [Fact]
    public void ARoutineRunsAtOnceAndDiesWithItsNode() =>
        Phone.Sandbox(game =>
        {
            Actor actor = World.Add(new Actor());
            int steps = 0;
            IEnumerator<Wait> Inner()
            {
                steps++;
                yield return Wait.Seconds(0.5f);
            }
            IEnumerator<Wait> Outer()
            {
                while (true)
                    yield return Wait.For(Inner());
            }

            actor.StartRoutine(Outer());
            Assert.Equal(1, steps);
            game.Frames(29);
            Assert.Equal(1, steps);
            // The 30th frame completes the half second. The outer loop starts a new Inner in that
            // same frame, so no frame is lost between rounds.
            game.Frames();
            Assert.Equal(2, steps);

            actor.SetActive(false);
            // Switching the node off ends its routines for good; switching it on again does not
            // resume them.
            actor.SetActive(true);
            game.Wait(2);
            Assert.Equal(2, steps);
        });

    [Theory]
    [InlineData("handle")]
    [InlineData("name")]
    [InlineData("owner")]
    public void ARoutineStoppedFromInsideGoesNoFurther(string how) =>
        Phone.Sandbox(game =>
        {
            Actor actor = World.Add(new Actor());
            int reached = 0;
            Routine? self = null;
            IEnumerator<Wait> Steps()
            {
                // This wait lets StartRoutine return first, so that self is set when the handle
                // case uses it.
                yield return Wait.Frame;
                if (how == "handle")
                    self!.Stop();
                else if (how == "name")
                    actor.StopRoutine("steps");
                else
                    actor.StopAllRoutines();
                // Stopping does not interrupt the code that is running: the body goes on to this
                // yield and is not resumed after it.
                yield return Wait.Frame;
                reached++;
            }

            self = actor.StartRoutine(Steps(), "steps");
            game.Frames(3);
            Assert.Equal((0, true), (reached, self.IsDone));
        });

    [Fact]
    public void EachWaitEndsWhenItsClockSays() =>
        Phone.Sandbox(game =>
        {
            List<string> log = [];
            Actor actor = World.Add(new Actor());
            World.Add(new Late(log));
            IEnumerator<Wait> Waits(string name, Wait wait)
            {
                yield return wait;
                log.Add(name);
            }
            game.Frames();
            // Late writes a line each frame, so the log is emptied to leave just what the next
            // frame adds.
            log.Clear();

            actor.StartRoutine(Waits("end of frame", Wait.EndOfFrame));
            actor.StartRoutine(Waits("zero seconds", Wait.Seconds(0)));
            Assert.Empty(log);
            game.Frames();
            // Even a wait of zero seconds lasts until the next frame. Within that frame timed
            // waits end first, then come the late updates, then the end-of-frame waits.
            Assert.Equal(["zero seconds", "late update", "end of frame"], log);

            log.Clear();
            Clock.Scale = 0;
            actor.StartRoutine(Waits("scaled", Wait.Seconds(0.5f)));
            actor.StartRoutine(Waits("unscaled", Wait.Unscaled(0.5f)));
            game.Wait(1);
            // At scale 0 scaled time stands still, so only the unscaled wait ends, though frames
            // and late updates go on.
            Assert.Equal(["unscaled"], log.Where(line => line != "late update"));
        });

    [Fact]
    public void TweenCallbacksStartAndKillTweensAndMoreThanFiveHundredRun() =>
        Phone.Sandbox(game =>
        {
            Node mover = World.Add(new Node());
            Node other = World.Add(new Node());
            int completions = 0;
            // Adding 100 makes a completion of the victim stand out from the single one expected.
            Tween victim = other.MoveXTo(5, 1).Then(() => completions += 100);
            mover
                .MoveXTo(1, 0.1f)
                .Then(() =>
                {
                    // This runs while the tweens are being advanced, so removing one and adding
                    // another here must not upset that pass. The crowd of 700 puts the same demand
                    // on a large number of them.
                    victim.Kill();
                    mover.MoveYTo(2, 0.1f).Then(() => completions++);
                });
            Node[] crowd = [.. Enumerable.Range(0, 700).Select(_ => World.Add(new Node()))];
            foreach (Node node in crowd)
                node.ScaleTo(3, 0.5f);

            game.Wait(1.5f);
            Assert.Equal((1, 2f), (completions, mover.Y));
            Assert.All(crowd, node => Assert.Equal(3, node.ScaleX));
        });

    [Fact]
    public void CompletionsKeepTheirOrderInOneLongFrame() =>
        Phone.Sandbox(game =>
        {
            List<string> log = [];
            async Task Step(float seconds)
            {
                await Delay.Seconds(seconds);
                log.Add($"delay {seconds}");
            }
            // The longer time is started first, so the expected order can come only from the due
            // times and not from the order of creation.
            foreach (float seconds in new[] { 1, 0.5f })
            {
                Tween.Pause(seconds).Then(() => log.Add($"tween {seconds}"));
                Step(seconds).Forget();
            }

            Clock.Scale = 99;
            game.Frames();
            // Both times fall within the one long frame. Tweens complete before delays resume, and
            // each kind goes from the earliest due time to the latest.
            Assert.Equal(["tween 0.5", "tween 1", "delay 0.5", "delay 1"], log);
        });

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndCountsEachYoyoLeg() =>
        Phone.Sandbox(game =>
        {
            Node node = World.Add(new Node().Hidden());
            bool done = false;
            node.MoveXTo(10, 1).Ease(Linear).After(1).Yoyo(2).Then(() => done = true);
            // Set after the tween was created but before its delay ends, so the tween must start
            // from 4 and not from 0.
            node.X = 4;

            game.Wait(1.5f);
            // 1 s of delay and half a leg: midway between 4 and 10 is 7. The node is hidden, which
            // does not hold the tween back.
            Assert.Equal(7, node.X, 2);
            game.Wait(1.5f);
            Assert.True(done);
            // Yoyo(2) means two legs, out and back, so all ends at 1 + 2 = 3 s at the starting
            // place.
            Assert.Equal(4, node.X, 3);
        });

    [Theory]
    [InlineData("kill", false, 0)]
    [InlineData("complete", true, 1)]
    [InlineData("destroy", false, 0)]
    public void OnlyCompletingATweenRunsItsCompletion(string ending, bool completes, float x) =>
        Phone.Sandbox(game =>
        {
            Node node = World.Add(new Node());
            int completions = 0;
            Tween tween = node.MoveXTo(1, 1).Then(() => completions++);
            if (ending == "destroy")
                node.DestroyNow();
            else
                node.KillTweens(complete: ending == "complete");

            game.Wait(2);
            // The tween has already ended, so completing it now must neither run its callback
            // again nor move the node.
            tween.Kill(complete: true);
            Assert.Equal((completes ? 1 : 0, x), (completions, node.X));
        });

    /// <summary>Out-quad paces the jump: at a quarter of the time it has come 0.4375 of the way, at half 0.75.</summary>
    [Theory]
    [InlineData(false, 1, false, 0.25f, 1.75f, 0.984375f)]
    [InlineData(false, 1, false, 0.5f, 3, 0.75f)]
    [InlineData(false, 1, false, 0.75f, 3.75f, 0.234375f)]
    [InlineData(false, 1, false, 1, 4, 0)]
    [InlineData(false, 2, false, 0.25f, 1.75f, 0.4375f)]
    [InlineData(true, 1, false, 0.5f, 3, 0.75f)]
    [InlineData(false, 1, true, 0.25f, 1, 0.75f)]
    public void AJumpIsPacedByItsEaseAlongItsWholeArc(
        bool local,
        int jumps,
        bool linear,
        float seconds,
        float x,
        float y
    ) =>
        Phone.Sandbox(game =>
        {
            // The parent is moved and scaled so that world and local jumps differ: JumpTo takes
            // its target and height in world units, LocalJumpTo in those of the parent.
            Node parent = World.Add(new Node().At(10, 5).Scaled(2));
            Node node = new Node().At(0, 0);
            parent.Add(node);
            Tween jump = local
                ? node.LocalJumpTo(new Vector3(4, 0, 0), 1, 1, jumps)
                : node.JumpTo(new Vector3(14, 5, 0), 1, 1, jumps);
            if (linear)
                jump.Ease(Linear);

            game.Wait(seconds);
            Vector3 at = local ? node.LocalPosition : node.Position - new Vector3(10, 5, 0);
            Assert.Equal(x, at.X, 3);
            // The height follows 4p(1 - p) for the eased share p of each jump. At a quarter of the
            // time p is 0.4375, giving 0.984375; with two jumps the first is at 0.875, giving
            // 0.4375.
            Assert.Equal(y, at.Y, 3);
        });

    /// <summary>
    /// From 10 degrees, Shortest goes back 20 through 0, Full goes forward 340 and is at 180
    /// halfway, and By adds 360 to the start and is at 190.
    /// </summary>
    [Theory]
    [InlineData(Turn.Shortest, 350, 0)]
    [InlineData(Turn.Full, 350, 180)]
    [InlineData(Turn.By, 360, 190)]
    public void ARotationGoesTheWayAsked(Turn turn, float to, float halfway) =>
        Phone.Sandbox(game =>
        {
            Node node = World.Add(new Node().Turned(10));
            node.RotateTo(to, 1, turn).Ease(Linear);
            game.Wait(0.5f);
            // Compared as a difference of angles, so that 0 and 360 count as the same direction.
            Assert.Equal(0, Angles.Between(halfway, node.Angle), 1);
        });

    [Fact]
    public void ALoopingSequencePlaysEveryStepEachTimeRound() =>
        Phone.Sandbox(game =>
        {
            Node node = World.Add(new Node());
            List<float> seen = [];
            new Sequence(node)
                .Call(() => seen.Add(node.X))
                .Append(node.MoveXTo(2, 0.5f))
                .Join(node.ScaleTo(3, 0.2f))
                .Rest(0.25f)
                .Call(() => seen.Add(node.X))
                .Loop(2);

            game.Wait(2);
            // A round lasts 0.75 s, as the joined scaling runs beside the move, so two rounds fit
            // in 2 s. The second 0 shows that the node is put back at its start before each round.
            Assert.Equal([0, 2, 0, 2], seen);
            Assert.Equal(3, node.ScaleX);
        });

    [Fact]
    public void AClipFiresTheEventsThatALongFrameJumpsPastThenMovesOn() =>
        Phone.Sandbox(game =>
        {
            List<int> fired = [];
            Node arm = new Node().At(0, 1);
            var player = new ClipPlayer(
                new Clip("Idle", 1).Looping(),
                new Clip("Throw", 0.5f)
                    .Y(arm, (0, 0), (0.5f, 2))
                    .Event(0.4f, () => fired.Add(2))
                    .Event(0.1f, () => fired.Add(1))
                    .Then("Idle")
            );
            World.Add(player.With(arm));

            player.Play("Throw", 0.1f);
            Clock.Scale = 99;
            game.Frames();
            Assert.Equal([1, 2], fired);
            // Throw leaves the arm at 2, but Idle has no track for it, so it returns to its own
            // height of 1.
            Assert.Equal(("Idle", 1f), (player.Current?.Name, arm.LocalY));
        });

    [Fact]
    public void AFaultIsReportedAndTheLoopGoesOn() =>
        Phone.Sandbox(game =>
        {
            bool reached = false;
            World.Add(new Actor()).CallAfter(0, () => throw new FormatException());
            Tween.Pause(0).Then(() => throw new FormatException());
            // The condition holds back its fault until a frame has passed, so that it comes from
            // the loop and not from this call.
            Delay.Until(() => Clock.Frame > 0 ? throw new FormatException() : false).Forget();
            Tween.Pause(0).Then(() => reached = true);

            // One fault each from a routine, a tween and a delay. Exactly three over two frames
            // means that what failed is not run again.
            Assert.Equal(3, game.CatchFaults(() => game.Frames(2)).Count);
            Assert.True(reached);
        });
}
