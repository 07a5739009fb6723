/*
 * Checks how many log lines a driver keeps as its limit is set, changed and lifted, and that a
 * wait that times out quotes the kept lines in its message.
 */
namespace MarvoZindo.Tests.Harness;

public sealed class DriverLogTests
{
    [Fact]
    public void ADriverKeepingTheLatestLinesForgetsTheOlderOnesAndAStuckWaitStillShowsThem() =>
        Phone.Sandbox(game =>
        {
            for (int i = 0; i < 4; i++)
                Log.Info($"early {i}");
            // The limit also holds for lines logged before it was set.
            game.LinesKept = 2;
            Assert.Equal(["early 2", "early 3"], game.LogLines);

            game.LinesKept = Driver.LinesShownWhenStuck;
            for (int i = 0; i < 30; i++)
                Log.Info($"line {i}");
            Assert.Equal(Enumerable.Range(20, 10).Select(i => $"line {i}"), game.LogLines);
            var stuck = Assert.Throws<TimeoutException>(() => game.WaitFor(() => false, seconds: 0.1f));
            Assert.Contains("line 20", stuck.Message);
            Assert.Contains("line 29", stuck.Message);

            game.LinesKept = null;
            for (int i = 0; i < 30; i++)
                Log.Info($"after {i}");
            // Without a limit nothing more is dropped: the 10 lines kept so far stay and 30 join
            // them.
            Assert.Equal(Driver.LinesShownWhenStuck + 30, game.LogLines.Count);
        });
}
