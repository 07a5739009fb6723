/*
 * Plays a fresh save from the login through the first levels with a bot until the Bravo screen,
 * then buys one boat part and checks that it all took at most 600 seconds on the game's clock.
 */
namespace MarvoZindo.Tests.Journeys;

public sealed class VoyageJourneys
{
    [Fact]
    public void A_newcomer_earns_the_hull_of_the_boat_within_ten_minutes() =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                game.LogIn();
                game.Tap("Play");
                game.EnterLevel();
                while (!FilleBravo.isShown)
                {
                    Assert.NotNull(new LevelBot(game, seed: 1).Play());
                    // Ends on the Bravo screen, or when the won level has gone and the next board
                    // takes moves or a tutorial.
                    game.PlayOnUntil(() =>
                        FilleBravo.isShown || (!vue_Zindo.isWon && (Tableau.CanPlay || Tableau.isTuto))
                    );
                    Assert.Equal(game.ReadPlayer().Wallet.Rum, ModelJoueur.rhum);
                }
                game.Tap("Bravo");
                game.HearShipyardGuide();
                game.BuyBoatPart();
                game.AwaitShipyard();
                Assert.Equal(1, ModelTresor.num_etape_tresor);
                Assert.InRange(Clock.RealTime, 0, 600);
            }
        );
}
