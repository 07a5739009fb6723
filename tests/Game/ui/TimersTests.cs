/*
 * Checks timers and delays against the scaled, unscaled and real clocks by stepping a sandboxed
 * game through frames, waits, stalls and time spent minimised. Bells registered with SetTimeout
 * count their calls, and AsyncUtils.Delay reports through a list. Timers run as frames are
 * stepped, so a due time that has passed shows in the counts after further frames.
 */
namespace MarvoZindo.Tests.Ui;

public class TimersTests
{
    [Fact]
    public void ATimerFiresOnItsSecondDueFrameAndIsKeyedByMethodAndObject() =>
        Phone.Sandbox(game =>
        {
            var bell = World.Add(new Bell());
            SetTimeout.Add(bell.Ring, 60);
            game.Frames();

            // Adding the same method of the same object again replaces the timer of 60 s. Had both
            // stayed, the wait of 61 s below would ring a second time.
            SetTimeout.Add(bell.Ring, 0);
            game.Frames();
            // Even with a delay of zero the first frame does not ring; the second does.
            Assert.Equal(0, bell.Rings);
            game.Frames();
            Assert.Equal(1, bell.Rings);
            game.Wait(61);
            Assert.Equal(1, bell.Rings);
        });

    [Fact]
    public void OnlyLiveUnscaledTimersFireWhileTimeStandsStill() =>
        Phone.Sandbox(game =>
        {
            Bell scaled = World.Add(new Bell()),
                unscaled = World.Add(new Bell()),
                removed = World.Add(new Bell()),
                destroyed = World.Add(new Bell());
            Clock.Scale = 0;
            SetTimeout.Add(scaled.Ring, 1);
            foreach (var bell in new[] { unscaled, removed, destroyed })
                SetTimeout.AddUnscaled(bell.Ring, 1);
            // This method group makes a new delegate, so the removal depends on method and object
            // matching, not on the same delegate instance.
            SetTimeout.Remove(removed.Ring);
            destroyed.Node.Destroy();

            game.Wait(2);
            Assert.Equal((0, 1, 0, 0), (scaled.Rings, unscaled.Rings, removed.Rings, destroyed.Rings));
        });

    [Fact]
    public void TimeSpentMinimisedCountsOnNeitherClock() =>
        Phone.Sandbox(game =>
        {
            Bell scaled = World.Add(new Bell()),
                unscaled = World.Add(new Bell());
            SetTimeout.Add(scaled.Ring, 1);
            SetTimeout.AddUnscaled(unscaled.Ring, 1);
            game.Wait(0.5f);
            // The reset on both sides of the pause must leave waiting timers in place, as both
            // still ring at the end.
            SetTimeout.ResetStatic();
            game.Minimise(TimeSpan.FromHours(1));
            SetTimeout.ResetStatic();
            // 0.5 s before and 0.4 s after make 0.9 s, short of the 1 s delay; the next 0.2 s
            // takes them past it. The hour away adds nothing.
            game.Wait(0.4f);
            Assert.Equal((0, 0), (scaled.Rings, unscaled.Rings));
            game.Wait(0.2f);
            Assert.Equal((1, 1), (scaled.Rings, unscaled.Rings));
        });

    [Fact]
    public void AStallCountsWholeOnTheRealClockAndCappedOnGameTime() =>
        Phone.Sandbox(game =>
        {
            Bell scaled = World.Add(new Bell()),
                unscaled = World.Add(new Bell());
            SetTimeout.Add(scaled.Ring, 0.5f);
            SetTimeout.AddUnscaled(unscaled.Ring, 0.5f);
            List<bool> delays = [];
            async Task Record() => delays.Add(await AsyncUtils.Delay(500, CancellationToken.None));
            Record().Forget();
            // One frame passes before the clocks are noted, so the differences below cover the
            // stall and the two frames after it.
            game.Frames();
            (double gameTime, double realTime) = (Clock.PreciseTime, Clock.RealTime);

            game.Stall(TimeSpan.FromSeconds(1));
            game.Frames();
            // The long frame is cut to MaxStep on both deltas, though the real clock takes in the
            // whole second.
            Assert.Equal((Clock.MaxStep, Clock.MaxStep), (Clock.UnscaledDelta, Clock.Delta));
            game.Frames();
            Assert.Equal((1, 1), (scaled.Rings, unscaled.Rings));
            Assert.Equal([true], delays);
            Assert.InRange(Clock.RealTime - realTime, 1 + 2 * Driver.FrameTime - 1e-6, 1 + 2 * Driver.FrameTime + 1e-6);
            Assert.InRange(Clock.PreciseTime - gameTime, Clock.MaxStep, Clock.MaxStep + Driver.FrameTime + 1e-6);
        });

    [Fact]
    public void ADelayTellsWhetherItRanOut() =>
        Phone.Sandbox(game =>
        {
            using var cancellation = new CancellationTokenSource();
            List<bool> outcomes = [];
            async Task Record(CancellationToken token) => outcomes.Add(await AsyncUtils.Delay(500, token));

            Record(CancellationToken.None).Forget();
            Record(cancellation.Token).Forget();
            // The delay started second ends first: cancelling it yields false at once or within
            // 0.4 s, while the other yields true after its 500 ms.
            cancellation.Cancel();
            game.Wait(0.4f);
            Assert.Equal([false], outcomes);
            game.Wait(0.2f);
            Assert.Equal([false, true], outcomes);
        });

    /// <summary>
    /// Counts calls per instance, so a test can tell whose timer fired. As a component it has a
    /// node that can be destroyed under a waiting timer.
    /// </summary>
    private sealed class Bell : Component
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;
    }
}
