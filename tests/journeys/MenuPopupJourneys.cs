/*
 * Plays the menu's pop-ups on a simulated phone and checks that they come in turn, act once and
 * hand the game back. A callback given to Phone.Play brings the game to a known state, partly by
 * writing straight to static Model classes. It then opens or awaits a pop-up, taps it by button
 * name or by place, and checks which one is showing, how often its action ran or whether play can
 * go on.
 */
using MarvoZindo.Service.Shop;
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Tests.Journeys;

public sealed class MenuPopupJourneys
{
    [Fact]
    public void The_like_prompt_the_guest_warning_and_the_coupon_follow_each_other() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.ReachSignIn();
                // The end lies 3600 past the present timestamp, so that the coupon still runs
                // during the test.
                int ends = ModelPrincipal.GetTimeStamp() + 3600;
                game.EditPlayer(player => player.State<ShopState>().CouponEnds = ends);
                ActionsCollections.Afficher(null);
                // The edit is made to the player's ShopState, while the game reads its own model,
                // so the steps below must wait until the coupon has reached it.
                game.WaitFor(() => ModelJoueur.CouponActif);
                (ModelJoueur.AffichePopupLike, ModelJoueur.JourJoue, ModelRoue.Tuto) = (true, 4, false);
                // Raises the step to at least 5 without setting a more advanced player back: 3
                // becomes 5, 7 stays 7.
                ModelTresor.num_etape_tresor = Math.Max(ModelTresor.num_etape_tresor, 5);
                game.Tap("Guest");
                foreach (typePopUps next in (typePopUps[])[typePopUps.Like, typePopUps.GuestWarning, typePopUps.Coupon])
                {
                    game.Wait(2);
                    Assert.Equal(next, PopupActu?.TypeDePopup);
                    // The menu must still count as busy under the last pop-up too; it turns ready
                    // only after the third Close.
                    Assert.False(Abs_vue.ReadyToShowPopups);
                    game.Tap("Close");
                }
                game.WaitFor(() => Abs_vue.ReadyToShowPopups);
            }
        );

    [Fact]
    public void A_second_tap_on_a_leaving_notice_does_not_lead_away_again() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                int departures = 0;
                game.Open<PopupJetonsMax>(
                    new AbsPopupData(typePopUps.JetonsMax) { OnClickBouton = () => departures++ }
                );
                game.Wait(1);
                // The place is noted before the first tap, because the second must land there even
                // when the button no longer takes taps.
                Vector3 place = game.Tappable().Single(button => button.Name == "Confirm").Position;
                game.TapAt(new(place.X, place.Y));
                game.TapAt(new(place.X, place.Y));
                game.WaitFor(() => !HasPopup);
                Assert.Equal(1, departures);
            }
        );

    [Fact]
    public void At_a_step_with_no_wording_of_its_own_the_rum_notice_keeps_the_one_it_comes_with() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                ModelTresor.etape_scenario = EtapeScenario.Caverne;
                game.Open<PopupAmeliorationDisponible>(new Data_AmeliorationDispo(force: false, null, null));
                game.Wait(1);
                Assert.All([2801, 2802, 2803], text => Assert.True(game.Shows(ModelTexte.GetTexte(text))));
            }
        );

    [Fact]
    public void The_daily_bonus_tutorial_gives_the_menu_back() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                Abs_vue.ChangeSceneSpin();
                game.Wait(4);
                (ModelInfosMultibonus.AfficheTuto, ModelRoue.Tuto) = (true, false);
                Abs_vue.ChangeSceneMenu();
                game.WaitFor(() => TutoFille.FilleActu != null);
                game.Wait(5);
                game.TapAt(new(0.5f, -3));
                game.WaitFor(() => TutoDoigt.DoigtActu != null && TutoFille.FilleActu == null);
                game.Tap("DailyBonus");
                game.WaitFor(() => PopupsMultibonusUGCNew.HasPopup);
                game.Tap("Close");
                game.Tap("Play");
                game.WaitFor(() => GameController.curScene == Scene.Zindo);
            }
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_doubled_rum_is_delivered_once_and_leaves_the_level_playable(bool plainFirst) =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.StartLevel(12);
                (ModelZindo.RewardedAddRhum, ModelPrincipal.IsVIPVideoRewarded) = (12, true);
                int deliveries = 0;
                game.Open<PopupLivraisonRhumDouble>(new Data_LivraisonRhum(12, () => deliveries++, doubleRhum: true));
                game.Wait(2);
                // With plainFirst, Collect comes first and the next tap falls where Double stood;
                // otherwise that tap is the only one and lands on Double itself. Either way the
                // callback must run once.
                Vector3 place = game.Tappable().Single(button => button.Name == "Double").Position;
                if (plainFirst)
                    game.Tap("Collect");
                game.TapAt(new(place.X, place.Y));
                game.Wait(10);
                Assert.Equal((1, false), (deliveries, HasPopup));
                Assert.NotEmpty(game.Tappable());
            }
        );
}
