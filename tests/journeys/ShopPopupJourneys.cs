/*
 * Checks the popups that sell or lead to the shop: the chain shown when gems run short, the
 * coupon, the paged promotions and the chest list. Popups get their content and close actions from
 * a data object, and an action may be passed on to the next popup or to the shop instead of
 * running at once. The tests therefore count or observe these actions as well as what is on
 * screen. Deadlines are set relative to the game's own clock, which SkipTime moves.
 */
using MarvoZindo.Service.Collections;
using MarvoZindo.Service.Shop;
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Tests.Journeys;

public sealed class ShopPopupJourneys
{
    [Fact]
    public void Short_of_gems_brings_the_promotion_the_covering_offer_then_the_videos_until_gems_suffice() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                int ends = ModelPrincipal.GetTimeStamp() + 9000;
                game.EditPlayer(player =>
                {
                    var shop = player.State<ShopState>();
                    (shop.WelcomeEnds, shop.PromotionGroup, shop.PromotionEnds) = (0, 1, ends);
                });
                ActionsBoutique.MajBoutique(force: true);
                // Both the promotion and a free video must be ready first, or the chain would lack
                // its first or last popup.
                game.WaitFor(() => ModelBoutique.PromoType == 1 && ModelAds.CanShowAdGemBoutique());
                // The player is exactly 50 gems short, whatever the seed gave.
                int need = ModelJoueur.gem + 50;
                int finished = 0;

                Abs_vue.PasAssezGems(need, () => finished++);
                game.WaitForPopup<PopupPromo>();
                game.Tap("Close");
                game.WaitForPopup<PopUpBesoin>();
                Assert.True(game.Shows($"+\u2009{ModelBoutique.GetOffreBesoinGem(need)!.gems.ToSpacedString()}"));
                game.Tap("Close");
                game.WaitForPopup<PopupGemAds>();
                game.ClosePopups();
                // The action runs once, after the last popup of the chain, and not at each Close
                // along the way.
                Assert.Equal(1, finished);

                Abs_vue.PasAssezGems(need, () => finished++);
                game.WaitForPopup<PopupPromo>();
                game.Tap("Close");
                game.WaitForPopup<PopUpBesoin>();
                game.Tap("Buy");
                game.Tap("Confirm");
                game.WatchFlights();
                // The offer covers the shortage but may give more than is missing, so only the
                // lower bound is fixed. With enough gems the chain ends here: the action runs and
                // the videos are not proposed.
                Assert.InRange(ModelJoueur.gem, need, int.MaxValue);
                Assert.Equal(2, finished);
                Assert.IsNotType<PopupGemAds>(PopupActu);
            }
        );

    [Fact]
    public void The_coupon_hands_its_close_action_to_the_shop_and_goes_away_when_it_ends() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                int ends = ModelPrincipal.GetTimeStamp() + 100;
                game.EditPlayer(player => player.State<ShopState>().CouponEnds = ends);
                ActionsCollections.Afficher(null);
                game.WaitFor(() => ModelJoueur.CouponActif);

                var again = new AbsPopupData(typePopUps.Coupon);
                // The close action opens a second coupon popup, which makes the moment it runs
                // visible.
                game.Open<PopUpCoupon>(new AbsPopupData(typePopUps.Coupon) { OnClose = () => AffichePopup(again) });
                game.Tap("Shop");
                game.Wait(2);
                // Going to the shop marks the coupon as seen but holds the close action back. Had
                // it run already, HasPopup would be true; it runs when the shop closes.
                Assert.Equal(
                    (true, true, false),
                    (VueBoutiqueGems.BoutiqueAffiche, PreferencesJoueur.CouponVu, HasPopup)
                );
                game.Tap("Close");
                game.WaitForPopup<PopUpCoupon>();
                // The skip carries the clock past the coupon's end, and the popup must then close
                // within a second without a tap.
                game.SkipTime(TimeSpan.FromSeconds(100));
                game.WaitFor(() => !HasPopup, 1);
            }
        );

    [Fact]
    public void A_promotion_pages_by_buttons_and_swipes_and_is_remembered_unless_it_ran_out() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                int deadline = ModelPrincipal.GetTimeStamp() + 600;
                // The starting page is a static field, so it is set here rather than left to
                // whatever ran before.
                ModelBoutique.PromoSelect = 0;
                var popup = game.Open<PopupPromo>(new Data_Promos(ModelOffrePromo.FromGroupe(1, deadline)!, null));
                Assert.DoesNotContain(game.Tappable(), node => node.Name == "Previous");
                game.Tap("Next");
                game.Wait(0.5f);
                // A drag to the left turns to the following page: the button goes from 0 to 1 and
                // the swipe from 1 to 2, the last page, where Next disappears.
                game.Drag(new(1.5f, 0.5f), new(-1.5f, 0.5f));
                game.Wait(1);
                Assert.Equal(2, popup.PromoActu);
                Assert.DoesNotContain(game.Tappable(), node => node.Name == "Next");
                game.Tap("Close");
                game.WaitFor(() => !HasPopup);
                // Closing by hand stores the promotion's deadline under its group, so this very
                // promotion can be recognised later.
                Assert.Equal(deadline, PreferencesJoueur.GetLastAffichagePopupPromo(1));

                ModelOffrePromo rum = ModelOffrePromo.FromGroupe(3, deadline)!;
                // The cap equals the first offer's rum, so the larger offers drop out and the last
                // page index is 0.
                ModelPrincipal.MaxRhumToday = rum.offres[0].rhum;
                Assert.Equal(0, game.Open<PopupPromo>(new Data_Promos(rum, null)).PromoMax);
                // The deadline was 600 seconds ahead, so 601 is past it. A popup closed by its
                // deadline is not remembered, and group 3 keeps 0.
                game.SkipTime(TimeSpan.FromSeconds(601));
                game.WaitFor(() => !HasPopup);
                Assert.Equal(0, PreferencesJoueur.GetLastAffichagePopupPromo(3));
            }
        );

    [Fact]
    public void The_chest_list_always_has_a_way_out_for_the_owner_of_a_single_card() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player => player.State<AlbumState>().Copies[0] = 1);
                ActionsCollections.Afficher(null);
                game.WaitFor(() => ModelCollections.GetTotalPiecePuzzle() == 1);

                game.Open<PopUpListeCoffres>(new Data_ListeCoffres(null));
                game.Tap("Close");
                game.WaitFor(() => !HasPopup);

                // With this option the Collections button takes the place of Close and is then the
                // only way out of the list.
                game.Open<PopUpListeCoffres>(new Data_ListeCoffres(null) { AfficherBoutonCollection = true });
                game.Wait(1);
                Assert.DoesNotContain(game.Tappable(), node => node.Name == "Close");
                game.Tap("Collections");
                game.WaitFor(() => !HasPopup);
                // No limit on clicks may outlive the popup, or the buttons behind it would stay
                // dead.
                Assert.False(BoutonSprite.HasClicLimited());
            }
        );
}
