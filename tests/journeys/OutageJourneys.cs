/*
 * Stops the service under a logged-in player, and checks that one dialog appears and leads back to
 * the same account and balances.
 */
namespace MarvoZindo.Tests.Journeys;

public sealed class OutageJourneys
{
    [Fact]
    public void A_service_that_stops_gives_one_dialog_whose_button_returns_to_the_same_progress() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                var before = (ModelJoueur.IDJoueur, ModelJoueur.gem, ModelJoueur.rhum);
                game.StopService();
                ComportementsPlateforme.MajApresProfil();
                game.WaitFor(() => Input.ModalPanels > 0, 110);
                // The extra wait gives a second dialog time to appear, so that the count below
                // means something.
                game.Wait(5);
                Assert.Equal(1, Input.ModalPanels);

                game.StartService();
                game.Tap(ModelTexte.GetTexte(8));
                game.LogIn();
                Assert.Equal(before, (ModelJoueur.IDJoueur, ModelJoueur.gem, ModelJoueur.rhum));
            }
        );
}
