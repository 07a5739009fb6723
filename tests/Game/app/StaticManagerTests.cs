/*
 * Registers local routines that add their name to a string, or throw, and reads that string after
 * ResetStatics to see which of them ran and in what order.
 */
namespace MarvoZindo.Tests.App;

public class StaticManagerTests
{
    [Fact]
    public void ChangesAskedDuringAPassWaitForALaterFrame() =>
        Phone.Sandbox(game =>
        {
            var calls = "";
            void Late() => calls += "late ";
            void Gone() => calls += "gone ";
            void First()
            {
                calls += "first ";
                StaticManager.AddResetStaticAction(Late);
                StaticManager.RemoveResetStaticAction(Gone);
            }

            StaticManager.AddResetStaticAction(First);
            // Registered twice, yet it runs once in each pass.
            StaticManager.AddResetStaticAction(First);
            StaticManager.AddResetStaticAction(Gone);
            StaticManager.ResetStatics();
            // Still the same frame, so the changes asked for by First wait: Gone runs again and
            // Late does not. After one frame the pass gives "first late ".
            StaticManager.ResetStatics();
            Assert.Equal("first gone first gone ", calls);

            game.Frames(1);
            calls = "";
            StaticManager.ResetStatics();
            Assert.Equal("first late ", calls);
        });

    [Fact]
    public void AFailingRoutineEndsThePassAndLetsRegistrationsThrough() =>
        Phone.Sandbox(game =>
        {
            var calls = "";
            void Fails() => throw new InvalidOperationException("broken");
            void Later() => calls += "later ";

            StaticManager.AddResetStaticAction(Fails);
            Assert.Throws<InvalidOperationException>(StaticManager.ResetStatics);
            Assert.False(StaticManager.IsResetting);
            // No frame passes before the next reset, so these changes must apply at once. A pass
            // left open by the exception would hold them back.
            StaticManager.AddResetStaticAction(Later);
            StaticManager.RemoveResetStaticAction(Fails);
            StaticManager.ResetStatics();
            Assert.Equal("later ", calls);
        });
}
