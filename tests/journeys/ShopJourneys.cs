/*
 * Runs the shop from end to end: purchases, coupon, free gems, coin flights, the header that leads
 * to the shop, and the offers. Tests act through taps, then compare what the screen shows, what
 * the static models hold and what the service has stored for the player. EditPlayer changes the
 * stored player, so a test that uses it next triggers a refresh or opens a screen before it
 * expects the game to follow. Tests that need a restart keep one Phone and launch it twice.
 */
using MarvoZindo.Service;
using MarvoZindo.Service.Shop;
using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Tests.Journeys;

public sealed class ShopJourneys
{
    [Fact]
    public void Bought_gems_fly_to_an_exact_counter_and_survive_a_restart_while_cancelling_is_silent()
    {
        // The same phone serves both launches, so the second one starts from what the first left
        // behind.
        using var phone = new Phone(SeedStage.Map);
        int gems = 0;
        phone.Launch(game =>
        {
            game.LogIn();
            gems = ModelJoueur.gem;
            game.OpenSideMenu();
            game.Tap("Shop");
            game.Tap("BuyGems1");
            game.Tap("Cancel");
            game.Wait(0.5f);
            // Cancelling must leave no trace: no failure text, no flight and no overlay that would
            // block the next tap.
            Assert.False(game.Shows(ModelTexte.GetTexte(596)) || VueBoutiqueGems.HasFX || ScreenLoader.HasOverlay);
            // The store prices in dollars, as the game counts money everywhere.
            Assert.True(game.Shows("$5.00"));

            game.Tap("BuyGems1");
            game.Tap("Confirm");
            game.WaitFor(() => VueBoutiqueGems.HasFX);
            // While the coins fly the counter still shows the old total; only when they have
            // landed must it read exactly 275 more.
            Assert.Contains(gems.ToSpacedString(), game.VisibleTexts());
            game.WatchFlights();
            Assert.Contains((gems + 275).ToSpacedString(), game.VisibleTexts());

            // The first purchase earns a coupon, whose popup covers the page.
            game.WaitForPopup<PopUpCoupon>();
            game.Tap("Close");
            game.Wait(1);
            Assert.True(VueBoutiqueGems.BoutiqueAffiche && !PopUpManager.HasPopup);
        });
        phone.Launch(game =>
        {
            game.LogIn();
            Assert.Equal(gems + 275, ModelJoueur.gem);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_cut_off_by_a_crash_is_delivered_exactly_once(bool reachedTheService)
    {
        // Both cases leave one unfinished receipt but differ on the service's side. With
        // DropRequest the order never arrived, so the next launch has to deliver it; with
        // DropReply it arrived and only the answer was lost, so delivering again must not pay
        // twice.
        using var phone = new Phone(SeedStage.Map);
        int gems = 0;
        phone.Launch(game =>
        {
            game.LogIn();
            gems = ModelJoueur.gem;
            game.OpenShop();
            game.Tap("BuyGems0");
            // The fault goes in after the offer is tapped and just before Confirm, so that it hits
            // the purchase and not the opening of the shop.
            game.Service.Faults.Inject(reachedTheService ? Fault.DropReply : Fault.DropRequest, Api.Shop);
            game.Tap("Confirm");
            game.Wait(1);
            Assert.Single(Platform.Get<IStore>().Unfinished);
        });
        phone.Launch(game =>
        {
            game.LogIn();
            // The receipt is settled without any tap after the log-in. The gems are compared only
            // once none is left unfinished: 100 more in both the model and the stored wallet,
            // neither 0 nor 200.
            game.WaitFor(() => Platform.Get<IStore>().Unfinished.Count == 0);
            Assert.Equal((gems + 100, gems + 100), (ModelJoueur.gem, game.ReadPlayer().Wallet.Gems));
        });
    }

    [Fact]
    public void A_failed_purchase_says_so_and_a_closed_store_sends_the_player_back() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                // The store is swapped after the log-in, so the page still opens with its offers
                // and only the purchase fails.
                Platform.Provide<IStore>(new BrokenStore());
                game.OpenShop();
                game.Tap("BuyGems0");
                game.WaitFor(() => game.Shows(ModelTexte.GetTexte(596)));
                game.Tap("Close");
                game.Wait(1);

                // Starting the store again meets a LoadProducts that reports false. The shop then
                // shows a message instead of its offers, and its button must still run the
                // caller's close action.
                InAppStore.Init();
                bool closed = false;
                game.OpenShop(() => closed = true);
                Assert.True(game.Shows(ModelTexte.GetTexte(597)));
                game.Tap(ModelTexte.GetTexte(28));
                game.WaitFor(() => closed);
            }
        );

    [Fact]
    public void The_open_page_follows_a_coupon_from_its_start_to_its_end() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.OpenShop();
                Assert.True(World.Find("FreeGems")?.ActiveInTree);
                // The same two nodes are measured before, during and after the coupon, so the page
                // has to move its tiles rather than rebuild them.
                Node tile = World.Find("GemsTile1") ?? throw new InvalidOperationException();
                Node rum = World.Find("RumTile1") ?? throw new InvalidOperationException();
                float plainY = tile.Position.Y;
                float plainRumY = rum.Position.Y;
                // Fifty seconds leave time to see the banners appear, and are short enough for the
                // test to wait for the end without skipping time.
                int end = ModelPrincipal.GetTimeStamp() + 50;
                game.EditPlayer(player => player.State<ShopState>().CouponEnds = end);
                ActionsCollections.Afficher(null);
                game.WaitFor(() => game.Shows("550") && game.Shows(ModelTexte.GetTexte(604)));
                Assert.True(tile.Position.Y < plainY - 0.5f);
                // Each section makes room for its banner, and under the free gems the gem tiles go 0.1 lower still:
                // the rum tiles, which also sit a banner lower in their own section, drop 0.9 more than the gem tiles.
                float drops = (plainRumY - rum.Position.Y) - (plainY - tile.Position.Y);
                // Y falls as a tile goes down, so plain minus current is the distance dropped. The
                // positions are in world units, hence the product with the tile's world scale.
                Assert.Equal(0.9f * tile.WorldScale.Y, drops, 0.001f);

                // No refresh is asked for here: the open page must notice the end by itself and
                // put both tiles back where they were.
                game.WaitFor(() => !game.Shows("550"));
                Assert.False(game.Shows(ModelTexte.GetTexte(604)));
                Assert.Equal(plainY, tile.Position.Y, 0.001f);
                Assert.Equal(plainRumY, rum.Position.Y, 0.001f);
            }
        );

    [Fact]
    public void Every_free_gem_step_pays_then_the_row_waits_and_starts_again() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                int gems = ModelJoueur.gem;
                game.OpenShop();
                game.CollectFreeGems();
                // The next step may not be ready straight after the last one, and tapping too
                // early would start no ad.
                game.WaitFor(ModelAds.CanShowAdGemBoutique);
                game.Tap("FreeGems");
                // An ad left before its end pays nothing and does not advance the row: the step
                // stays at 1 and the gems at the 2 already earned.
                game.WatchAd(toTheEnd: false);
                game.Wait(1);
                Assert.Equal((1, gems + 2), (ModelAds.GemsEtape, ModelJoueur.gem));

                // Steps 1 to 3 complete the row of four. The first paid 2 and the whole row pays
                // 20, so these three bring 18 together.
                for (int step = 1; step < 4; step++)
                    game.CollectFreeGems();
                Assert.Equal(gems + 20, game.ReadPlayer().Wallet.Gems);
                Assert.True(game.Shows("More free gems in"));

                // After four hours the waiting text goes and the row restarts at its first step,
                // which pays 2 again: 20 + 2 = 22.
                game.SkipTime(TimeSpan.FromHours(4));
                game.WaitFor(() => !game.Shows("More free gems in"));
                game.CollectFreeGems();
                Assert.Equal(gems + 22, ModelJoueur.gem);
            }
        );

    [Fact]
    public void Flights_call_back_once_after_the_last_coin_even_when_the_page_closes_under_them() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                int calls = 0;
                // With nothing to fly, the callback runs before the call returns, so a caller that
                // waits for it is never left hanging.
                VueBoutiqueGems.LanceFXMultiple(null, onComplete: () => calls++);
                Assert.Equal((1, false), (calls, VueBoutiqueGems.HasFX));

                List<int> goldShown = [];
                // The model already holds the final gold before the flight starts; the target then
                // receives each value to display, climbing from 902 to exactly 1000 in 50 calls.
                ModelSpin.pieces_or = 1000;
                VueBoutiqueGems.SetFxGoldTarget(World.Add(Group()), goldShown.Add);
                game.OpenShop();
                VueBoutiqueGems.LanceFXMultiple(null, 7, 9, 3, 123, 5, () => calls++);
                // The page closes while coins are still in the air. The second call of the
                // callback must come all the same, with no FXGain left in the tree.
                game.Tap("Close");
                game.WaitFor(() => calls == 2);
                Assert.Null(World.Find<FXGain>());
                Assert.Equal((50, 902, 1000), (goldShown.Count, goldShown[0], goldShown[^1]));
                // One more second would reveal a late third call, or a header that stayed on
                // screen after its flight.
                game.Wait(1);
                Assert.Equal((2, false), (calls, game.Shows(ModelJoueur.rhum.ToSpacedString())));
            }
        );

    [Fact]
    public void A_lent_header_outlasts_flights_and_leads_to_the_shop_and_back() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                string trail = "";
                // The second argument runs when the shop closes and the third when it opens, which
                // gives "opened closed" in the trail.
                VueBoutiqueGems.AfficheHUD(false, () => trail += "closed", () => trail += "opened ");
                VueBoutiqueGems.LanceFXMultiple(null, jetons: 5);
                game.WatchFlights();
                game.Wait(1);
                // A flight of tokens must not leave its own token button on the borrowed header.
                Assert.DoesNotContain(game.Tappable(), node => node.Name == "MoreTokens");

                game.Tap("MoreGems");
                game.WaitFor(() => VueBoutiqueGems.BoutiqueAffiche);
                game.Tap("Close");
                game.WaitFor(() => trail == "opened closed");

                game.OpenShop(() => trail = "called");
                // A forced close skips the close action given to OpenShop: the trail would read
                // "called" if it ran. The header's earlier actions must not run again either.
                VueBoutiqueGems.FermerBoutique(force: true);
                game.Wait(1);
                Assert.Equal("opened closed", trail);
            }
        );

    // A popup's header stays while the popup slides out. Left for the shop, the popup comes back when the shop
    // closes; answered first, it is done with, even when the header still opens the shop.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_comes_back_from_the_shop_only_when_it_was_left_for_the_shop(bool answeredFirst) =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                var popup = game.Open<PopUpValideEmail>(
                    new Data_ValiderEmail("Arr", "OK", boutonVert: true, onClick: null, afficherClose: true)
                );
                game.WaitFor(() => game.CanTap("MoreGems"));
                // CloseMe only starts the slide out, and the tap on the header follows at once,
                // while the header is still there.
                if (answeredFirst)
                    popup.CloseMe();
                game.Tap("MoreGems");
                game.WaitFor(() => VueBoutiqueGems.BoutiqueAffiche);
                game.Tap("Close");
                game.WaitFor(() => !VueBoutiqueGems.BoutiqueAffiche);
                // Two seconds give the popup time to come back, so that its absence in the
                // answered case is not just a check made too early.
                game.Wait(2);
                Assert.Equal(!answeredFirst, PopUpManager.PopupActu is PopUpValideEmail { IsActive: true });
            }
        );

    [Fact]
    public void The_menu_opens_the_shop_on_its_promotion_which_is_sold_once() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                int gems = ModelJoueur.gem;
                // The end lies 9000 seconds ahead, so the offer cannot run out during the test;
                // the forced refresh below makes the running game take it up.
                int end = ModelPrincipal.GetTimeStamp() + 9000;
                game.EditPlayer(player => player.State<ShopState>().WelcomeEnds = end);
                ActionsBoutique.MajBoutique(force: true);
                game.OpenSideMenu();
                game.Tap("Shop");
                game.WaitForPopup<PopupPromoWelcome>();
                game.Tap("Buy");
                game.Tap("Confirm");
                game.WatchFlights();
                // The stored end goes back to 0 with the purchase, which is what keeps the offer
                // from being sold a second time.
                Assert.Equal((gems + 300, 0), (ModelJoueur.gem, game.ReadPlayer().State<ShopState>().WelcomeEnds));
            }
        );

    [Fact]
    public void Buying_the_boat_offer_finishes_the_boat_and_leads_to_the_map() =>
        Phone.Play(
            SeedStage.Boat,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player => player.State<RoadState>().Stage = 2);
                // The offer is made available in the callback, once the island is shown, so that
                // its popup comes up over that screen.
                ActionsTresor.AfficheIle(() => ModelPrincipal.SetOffreBateauDispo(0));
                game.WaitForPopup<PopupOffreBateau>();
                game.Tap("Buy");
                game.Tap("Confirm");
                // The button that leads to the map comes only after the purchase and the finishing
                // of the boat, hence the longer patience.
                game.Tap(ModelTexte.GetTexte(666), patience: 20);
                game.WaitFor(() => GameController.curScene == Scene.Carte);
            }
        );

    /// <summary>
    /// Answers each request inside the call itself: loading reports false and a purchase gives no
    /// receipt. With nothing ever unfinished, there is nothing to deliver later.
    /// </summary>
    private sealed class BrokenStore : IStore
    {
        public IReadOnlyList<StoreReceipt> Unfinished => [];

        public void LoadProducts(IReadOnlyList<PackPaiement> products, Action<bool> onComplete) => onComplete(false);

        public void Purchase(PackPaiement product, int buyer, int offer, Action<StoreReceipt?, bool> onComplete) =>
            onComplete(null, false);

        public void Abandon() { }

        public void Finish(StoreReceipt receipt) { }
    }

    // The header waits a moment before the shop comes up. A reset in that moment, as after a long time away, logs
    // out: the shop must not open over the log-in, where its refresh is never sent and its wait would hold the
    // screen for good.
    [Fact]
    public void A_shop_asked_for_just_before_a_reset_stays_shut_and_leaves_the_menu_free() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                VueBoutiqueGems.AfficheHUD(false);
                game.Wait(1);
                game.Tap("MoreGems");
                // Three hours away is long enough to cause the reset, and it begins right after
                // the tap, before the header has brought up the shop.
                game.Minimise(TimeSpan.FromHours(3));
                game.WaitFor(() => GameController.IsLoginOK && GameController.curScene == Scene.Menu, 30);
                // The delayed opening gets time to happen before the test claims that it did not.
                game.Wait(3);
                Assert.False(VueBoutiqueGems.BoutiqueAffiche);
                Assert.False(ScreenLoader.HasOverlay);
                Assert.NotEmpty(game.Tappable());
            }
        );
}
