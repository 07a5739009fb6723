namespace MarvoZindo.Tests.Engine;

public class TimeTests
{
    private sealed class Actor : Component;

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
            game.Frames();
            Assert.Equal(2, steps);

            actor.SetActive(false);
            actor.SetActive(true);
            game.Wait(2);
            Assert.Equal(2, steps);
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
            foreach (float seconds in new[] { 1, 0.5f })
            {
                Tween.Pause(seconds).Then(() => log.Add($"tween {seconds}"));
                Step(seconds).Forget();
            }

            Clock.Scale = 99;
            game.Frames();
            Assert.Equal(["tween 0.5", "tween 1", "delay 0.5", "delay 1"], log);
        });

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndCountsEachYoyoLeg() =>
        Phone.Sandbox(game =>
        {
            Node node = World.Add(new Node().Hidden());
            bool done = false;
            node.MoveXTo(10, 1).Ease(Linear).After(1).Yoyo(2).Then(() => done = true);
            node.X = 4;

            game.Wait(1.5f);
            Assert.Equal(7, node.X, 2);
            game.Wait(1.5f);
            Assert.True(done);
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
            tween.Kill(complete: true);
            Assert.Equal((completes ? 1 : 0, x), (completions, node.X));
        });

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
            Assert.Equal(("Idle", 1f), (player.Current?.Name, arm.LocalY));
        });

    [Fact]
    public void AFaultIsReportedAndTheLoopGoesOn() =>
        Phone.Sandbox(game =>
        {
            bool reached = false;
            World.Add(new Actor()).CallAfter(0, () => throw new FormatException());
            Tween.Pause(0).Then(() => throw new FormatException());
            Delay.Until(() => Clock.Frame > 0 ? throw new FormatException() : false).Forget();
            Tween.Pause(0).Then(() => reached = true);

            Assert.Equal(3, game.CatchFaults(() => game.Frames(2)).Count);
            Assert.True(reached);
        });
}
