namespace MarvoZindo.Tests.App;

public class StaticManagerTests
{
    [Fact]
    public void ARoutineRegisteredDuringAPassRunsFromTheNextOne() =>
        Isolation.Run(() =>
        {
            var calls = "";
            void Late() => calls += "late ";
            void First()
            {
                calls += "first ";
                StaticManager.AddResetStaticAction(Late);
            }

            StaticManager.AddResetStaticAction(First);
            StaticManager.AddResetStaticAction(First);
            StaticManager.ResetStatics();
            StaticManager.ResetStatics();
            Assert.Equal("first first late ", calls);
        });
}
