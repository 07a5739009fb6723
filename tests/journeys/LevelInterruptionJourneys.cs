/*
 * Checks that a level survives what breaks into it: a coupon popup before the board, a contest
 * that ends during play, and a defeat that sends the player back. Each test first edits the player
 * or the model, then sets off the interruption and lets the driver play on until the board is free
 * again.
 */
using MarvoZindo.Service;
using MarvoZindo.Service.Contest;
using MarvoZindo.Service.Shop;
using MarvoZindo.Service.Zindo;
using static MarvoZindo.Game.Match3.Tableau;

namespace MarvoZindo.Tests.Journeys;

public class LevelInterruptionJourneys
{
    /// <summary>
    /// Each cell belongs to a group of exactly two, so PlayCell(0, 0) is a valid move that takes
    /// one pair.
    /// </summary>
    private const string Pairs = "rrbb\n ggyy\n bbrr\n yygg";

    [Fact]
    public void An_unseen_coupon_takes_the_banners_place_and_closing_it_starts_the_level() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LoadLevel(29);
                // The coupon has to be running before the scene is entered, so its end is set 600
                // ahead of the present timestamp.
                game.EditPlayer(player => player.State<ShopState>().CouponEnds = ModelPrincipal.GetTimeStamp() + 600);
                game.GoTo(Scene.Zindo);
                game.WaitForPopup<PopUpCoupon>();
                game.PlayOnUntil(() => CanPlay);
                Assert.True(PreferencesJoueur.CouponVu);

                game.Tap("Coupon");
                game.WaitFor(() => VueBoutiqueGems.BoutiqueAffiche);
            }
        );

    [Fact]
    public void A_contest_that_ends_during_play_shows_its_draw_and_winners_and_gives_the_board_back() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.StartBoard(Pairs, moves: 12);
                game.EditPlayer(player => player.State<ContestState>().Week--);
                // The end is set to now, after the player's stored week was put one behind.
                ModelZindo.concours_mondial_fin = ModelPrincipal.GetTimeStamp();
                game.WaitForPopup<PopupTirageConcours>();
                game.Wait(16);
                game.WaitForPopup<PopUpGagnantsSemaine>();
                game.PlayOnUntil(() => !PopUpManager.HasPopup);
                game.Wait(1);
                game.PlayCell(0, 0);
                // Twelve moves less one gives 11, which proves that the board accepts taps again.
                Assert.Equal(11, vue_Zindo.Moves);
            }
        );

    [Fact]
    public void A_defeat_takes_back_the_points_per_cell_before_the_safe_level_starts() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player =>
                {
                    // The stored player and the model in memory both get the 50 wins, so the two
                    // agree.
                    player.LevelsWon = ModelJoueur.PartiesGagnees = 50;
                    player.State<ZindoState>().PointsPerCell = 4;
                });
                game.StartBoard(Pairs, moves: 1, level: 13);
                game.PlayCell(0, 0);
                game.Tap("Close");
                game.Tap("GiveUp");
                // Two successive buttons are named GiveUp, so the warning must show before the
                // second tap.
                game.WaitFor(() => game.Shows("stop paying rum"));
                game.Tap("GiveUp");
                game.WaitFor(() => game.Shows("Back to level 11"));
                Assert.True(FromServiceZindo.BonusPtsParCase < 0);
                game.Wait(3);
                // The wheel is active before the level starts and must be inactive once play is
                // possible.
                Assert.True(GestionsRouesSpin.instance?.RoueActive);
                game.PlayOnUntil(() => CanPlay);
                Assert.False(GestionsRouesSpin.instance?.RoueActive);
            }
        );
}
