namespace MarvoZindo.Tests.Harness;

// Runs alone: other tests' runs, going on meanwhile, would keep the collector from telling whether this one is gone.
[CollectionDefinition(nameof(IsolationTests), DisableParallelization = true)]
[Collection(nameof(IsolationTests))]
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
        for (int attempt = 0; attempt < 20 && run.IsAlive; attempt++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(run.IsAlive, "the run's assemblies are still held after it quit");
    }
}
