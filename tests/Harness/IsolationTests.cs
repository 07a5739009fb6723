using System.Diagnostics;

namespace MarvoZindo.Tests.Harness;

public sealed class IsolationTests
{
    [Fact]
    public void A_quit_phone_leaves_nothing_behind_that_holds_its_copy_of_the_game()
    {
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.StartLevel(1);
                game.Wait(1);
            }
        );
        WeakReference? run = Isolation.LastRun;
        Assert.NotNull(run);
        // Work that the run left queued (a transfer's last callbacks, the service's shutdown) may still hold its copy for
        // a moment, longer while other tests load the machine: give it that moment, though not for ever.
        for (
            var waited = Stopwatch.StartNew();
            run.IsAlive && waited.Elapsed < TimeSpan.FromSeconds(30);
            Thread.Sleep(100)
        )
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(run.IsAlive, "the run's assemblies are still held after it quit");
    }
}
