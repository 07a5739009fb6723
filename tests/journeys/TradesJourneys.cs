using MarvoZindo.Service.Collections;
using MarvoZindo.Service.Trades;

namespace MarvoZindo.Tests.Journeys;

public sealed class TradesJourneys
{
    [Fact]
    public void A_guest_links_an_account_makes_a_profile_and_lands_on_the_tab_asked_for() =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                game.LogIn();
                Abs_vue.EchangesEntreAmis(PopUpEchanges.CardsPage);
                game.Tap("Google");
                game.SignIn("Anne");
                game.WaitFor<PopUpProfilSocial>();
                game.Tap("Name");
                game.Type("Bonny");
                foreach (string button in (string[])["Photo", "ChoosePicture", "meg", "Crop", "Save"])
                    game.Tap(button);
                game.WaitFor(() => game.Shows("You have no spare cards"));
                Assert.Equal(PopUpEchanges.CardsPage, World.Find<PopUpEchanges>()?.PageActu);
            }
        );

    [Fact]
    public void Tokens_are_collected_up_to_the_ceiling_and_sent_to_all() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player =>
                {
                    player.Wallet.Tokens = 5;
                    player
                        .State<TokenGiftState>()
                        .CollectedToday.AddRange(Enumerable.Range(1, ParamSpin.MAX_JETONS_ECHANGE - 2));
                });
                Abs_vue.EchangesEntreAmis(PopUpEchanges.TokensPage);
                game.Wait(2);
                int tokens = ModelJoueur.jetons;
                game.Tap("CollectAll");
                game.WaitFor(() => ModelEchangesJetons.GetAllSend() == "");
                Assert.Equal((tokens + 2, 1), (ModelJoueur.jetons, ModelEchangesJetons.nb_a_collecter));
            }
        );

    [Fact]
    public void A_gift_flies_to_its_puzzle_and_cards_are_given_up_to_the_limit() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                Abs_vue.EchangesEntreAmis(PopUpEchanges.AnyPage);
                game.Tap("CollectGift");
                game.Wait(2);
                game.Tap("KeepCard");
                game.Wait(4);
                Assert.Equal(1, ModelCollections.GetNbPiecePuzzle(2, 6));
                Assert.NotNull(Collections.CollectionActu);
                game.Tap("Close");

                game.Tap("GiveCards");
                game.Tap("OpenSearch");
                game.Type("JAD");
                game.Wait(1);
                Assert.Equal("Coral Jade", Assert.Single(World.Root.AllBelow<EchangesJetonsItem>()).NomAmi);
                game.Tap("ChooseFriend");
                game.Wait(1);
                foreach (var cell in World.Root.AllBelow<EchangesCartesItemCarte>().Take(6).ToList())
                    game.Tap(cell.Bouton);
                game.Tap("SendCards");
                game.Tap("GiveCards");
                game.WaitFor(() => game.Shows("No gifts to send for now"));
                Assert.Equal(5, ModelCollections.histo_don);
                Assert.True(game.Shows("You can give cards again in"));
            }
        );

    [Fact]
    public void Spare_cards_are_sold_for_gems_and_the_offer_leaves() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player =>
                {
                    var copies = player.State<AlbumState>().Copies;
                    copies.Keys.ToList().ForEach(card => copies[card] = 2);
                });
                Abs_vue.EchangesEntreAmis(PopUpEchanges.BuyBackPage);
                game.Wait(2);
                var (gems, offer) = (ModelJoueur.gem, ModelRachatPuzzle.ListeOffres[0]);
                game.Tap("AcceptOffer");
                game.Wait(8);
                Assert.Equal(gems + offer.gain_gem, ModelJoueur.gem);
                Assert.Equal(3, World.Root.AllBelow<EchangesRachatPuzzleItem>().Count());
            }
        );
}
