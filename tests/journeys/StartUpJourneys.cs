namespace MarvoZindo.Tests.Journeys;

public sealed class StartUpJourneys
{
    [Fact]
    public void A_cold_start_reaches_the_menu() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.GoTo(Scene.Zindo);
                game.GoTo(Scene.Carte);
                game.GoTo(Scene.Roues);
                game.GoTo(Scene.Menu);
            }
        );
}
