/*
 * Plays the boat offer on a simulated phone, from the popup down to the purchase and the map. One
 * test launches the same phone twice, so that the stage edited in the first session is in place
 * when the second one logs in. The other holds the store back by writing its state flags through
 * SetStore, then checks that the popup's closing callback still runs and the screen answers.
 */
using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Tests.Journeys;

public sealed class BoatOfferJourneys
{
    [Fact]
    public void A_cancelled_boat_offer_stays_and_a_bought_one_leads_to_the_map()
    {
        using var phone = new Phone(SeedStage.Boat);
        phone.Launch(game =>
        {
            game.LogIn();
            game.EditPlayer(player => player.State<RoadState>().Stage = 3);
        });
        phone.Launch(game =>
        {
            game.LogIn();
            // Read before any tap, so the final check measures exactly what the confirmed purchase
            // adds; the cancelled one must add nothing.
            int gems = ModelJoueur.gem;
            ModelPrincipal.AfficherPopupOffreBateau(null);
            game.WaitForPopup<PopupOffreBateau>();
            game.Tap("Buy");
            game.Tap("Cancel");
            game.WaitFor(() => ModelPrincipal.MustAfficheOffreBateau);

            ModelPrincipal.AfficherPopupOffreBateau(null);
            game.WaitForPopup<PopupOffreBateau>();
            game.Tap("Buy");
            game.Tap("Confirm");
            game.WaitFor(() => FilleBravo.isShown);
            Assert.Equal(gems + ModelBoutique.OffreCompleteBateau1!.gems, ModelJoueur.gem);
            Assert.Equal(-1, ModelPrincipal.AfficheOffreBateau);
            game.Tap("Set sail");
            game.WaitFor(() => GameController.curScene == Scene.Carte);
        });
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 16)]
    public void A_store_that_fails_or_never_starts_leaves_the_screen_free(bool fails, int seconds) =>
        Phone.Play(
            SeedStage.Boat,
            game =>
            {
                game.LogIn();
                (ModelPrincipal.AfficheOffreBateau, ModelPrincipal.OffreBateauEnds) = (0, int.MaxValue);
                // With both flags down, initialisation is neither finished nor successful, so the
                // callback must still be pending one second later.
                SetStore(nameof(InAppStore.InitComplete), false);
                SetStore(nameof(InAppStore.InitSuccess), false);
                bool closed = false;
                ModelPrincipal.AfficherPopupOffreBateau(() => closed = true);
                game.Wait(1);
                Assert.False(closed);
                // True makes a store that finished without success, which must close within 2
                // seconds; false changes nothing, so only the popup's own patience can end the
                // wait, within 16.
                SetStore(nameof(InAppStore.InitComplete), fails);
                game.WaitFor(() => closed, seconds);
                game.OpenSideMenu();
            }
        );

    /// <summary>
    /// Writes a static property by reflection; a name that GetProperty does not find gives null and
    /// makes the call throw.
    /// </summary>
    private static void SetStore(string state, bool value) =>
        typeof(InAppStore).GetProperty(state)!.SetValue(null, value);
}
