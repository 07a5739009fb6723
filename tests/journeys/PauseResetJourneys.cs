using Api = MarvoZindo.Service.Api;
using Fault = MarvoZindo.Service.Fault;

namespace MarvoZindo.Tests.Journeys;

public sealed class PauseResetJourneys
{
    // The log-in that follows runs while the save's transfer is still being waited for, so that it must not end
    // inside the steps that start it, which would cancel its own menu change.
    [Theory]
    [InlineData("Erreur : Mot de passe incorrect", true)]
    [InlineData("""{"status":"ERREUR","id":109}""", false)]
    public void A_save_refused_while_minimising_leads_back_to_the_menu_at_once(string reply, bool newAccount) =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.StartBoard("rrbb\ngybg\nybgy\nrryb");
                game.PlayCell(0, 0);
                int player = ModelJoueur.IDJoueur;
                game.Service.Faults.Inject(Fault.Canned(reply), Api.Zindo);

                game.Minimise(TimeSpan.FromSeconds(5));
                game.WaitFor(() => GameController.IsLoginOK && GameController.curScene == Scene.Menu, 5);
                game.LogIn();
                Assert.Equal(newAccount, ModelJoueur.IDJoueur != player);
                game.Wait(30);
                Assert.DoesNotContain("[GameController] AutoReset", game.LogLines);
                Assert.Equal(Scene.Menu, GameController.curScene);
            }
        );
}
