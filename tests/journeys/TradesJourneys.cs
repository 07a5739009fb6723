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

                game.SkipTime(
                    TimeSpan.FromSeconds(ModelPrincipal.GetTempsRestantTo(ModelCollections.heure_prochain_don))
                );
                game.Wait(1);
                Assert.False(game.Shows("You can give cards again in"));
                game.Tap("GiveCards");
                Assert.True(game.Shows("Choose a friend"));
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

    [Fact]
    public void An_ended_offer_leaves_by_itself_and_the_coming_one_opens() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                Abs_vue.EchangesEntreAmis(PopUpEchanges.BuyBackPage);
                game.Wait(2);
                List<EchangesRachatPuzzleItem> before = Offers();
                Assert.Equal([false, false, false, true], before.Select(card => card.IsInactif));
                AssertOffersRestInsideTheirWindow(before);

                game.SkipTime(TimeSpan.FromSeconds(ModelPrincipal.GetTempsRestantTo(before[0].Offre.heure_fin) + 1));
                game.Wait(1);
                Assert.True(ScreenLoader.HasOverlay);
                game.WaitFor(() => !ScreenLoader.HasOverlay);
                game.Wait(1);

                List<EchangesRachatPuzzleItem> after = Offers();
                Assert.Equal(before.Skip(1), after.Take(3));
                Assert.Equal([false, false, false, true], after.Select(card => card.IsInactif));
                Assert.Equal(ModelRachatPuzzle.ListeOffres[^1].heure_debut, after[3].Offre.heure_debut);
            }
        );

    [Fact]
    public void An_offer_for_a_last_copy_is_refused_on_the_spot_with_a_warning() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player =>
                {
                    var copies = player.State<AlbumState>().Copies;
                    copies.Keys.ToList().ForEach(card => copies[card] = 1);
                });
                Abs_vue.EchangesEntreAmis(PopUpEchanges.BuyBackPage);
                game.Wait(2);
                int gems = ModelJoueur.gem;
                game.Tap("AcceptOffer");
                game.Wait(0.5f);
                Assert.True(game.Shows("You need more copies"));
                game.Wait(2.5f);
                Assert.False(game.Shows("You need more copies"));
                Assert.Equal(gems, game.ReadPlayer().Wallet.Gems);
                Assert.Equal(4, Offers().Count);
            }
        );

    [Theory]
    [InlineData(1, "You have this one", "x2")]
    [InlineData(-1, "A new card for your collection!", "NEW!")]
    public void A_gift_card_that_cannot_fly_to_the_album_fades_away(int copies, string line, string tag) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player =>
                {
                    var album = player.State<AlbumState>();
                    int first = copies > 0 ? 2 : ModelCollections.num_puzzle_debolque + 1;
                    int card = first * Puzzle.CardCount + 6;
                    for (int gift = 0; gift < album.Gifts.Count; gift++)
                        album.Gifts[gift] = album.Gifts[gift] with { Card = card };
                    if (copies > 0)
                        album.Copies[card] = copies;
                });
                Abs_vue.EchangesEntreAmis(PopUpEchanges.CardsPage);
                game.Wait(2);
                game.Tap("CollectGift");
                game.Wait(2);
                Assert.True(game.Shows(line) && game.Shows(tag));
                game.Tap("KeepCard");
                game.Wait(1);
                Assert.Equal(copies < 0, game.Shows("kept safe until you unlock"));
                game.Wait(copies > 0 ? 1 : 4);
                Assert.False(game.Shows(line));
                Assert.Null(Collections.CollectionActu);
                Assert.NotNull(World.Find<PopUpEchanges>());
            }
        );

    /// <summary>The first offer starts half a card unit below the window's top, and at the end the last shows whole.</summary>
    private static void AssertOffersRestInsideTheirWindow(List<EchangesRachatPuzzleItem> offers)
    {
        var list = World.Find<EchangesRachatPuzzles>()!.Node.AllBelow<SpriteScrollController>().First();
        float half = list.Node.Get<RectClip>()!.Area.Height / 2;
        float Top(EchangesRachatPuzzleItem card) => card.Node.ToWorld(Vector3.Zero).Y;
        float Bottom(EchangesRachatPuzzleItem card) => card.Node.ToWorld(new(0, card.IsInactif ? -6.8f : -8.2f, 0)).Y;
        float unit = Top(offers[0]) - offers[0].Node.ToWorld(new(0, -1, 0)).Y;

        list.SetScrollPositionY(0);
        float windowTop = list.Node.ToWorld(new(0, half, 0)).Y;
        Assert.InRange((windowTop - Top(offers[0])) / unit, 0.3f, 0.7f);

        list.SetScrollPositionY(1);
        float windowBottom = list.Node.ToWorld(new(0, -half, 0)).Y;
        Assert.InRange((Bottom(offers[^1]) - windowBottom) / unit, 0.2f, 0.7f);
        list.SetScrollPositionY(0);
    }

    private static List<EchangesRachatPuzzleItem> Offers() =>
        [.. World.Root.AllBelow<EchangesRachatPuzzleItem>().OrderByDescending(card => card.Node.LocalY)];
}
