/*
 * Plays the less common paths of the shop on a simulated phone: the review display, the VIP and
 * rum-cap rules, and the small popups with their button actions. Each test logs in at the map
 * stage and then sets static model fields or builds the popup's data, before it opens the screen
 * that depends on them. Closing a popup takes time, so the tests wait between steps.
 */
using static MarvoZindo.Game.App.PopUpManager;
using static MarvoZindo.Game.Menu.Data_PasAssezDe;

namespace MarvoZindo.Tests.Journeys;

public sealed class ShopEdgeJourneys
{
    [Fact]
    public void A_reviewer_is_shown_both_boats_then_three_token_packs() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                ModelPrincipal._ReviewMenu = true;
                VueBoutiqueGems.AfficherBoutique(null);
                // Each Close brings the next popup: passes 0 and 1 expect PopupSpecialOffer,
                // passes 2 to 4 expect PopUpBesoin. After the fifth the shop stays open with
                // nothing over it.
                for (int shown = 0; shown < 5; shown++)
                {
                    if (shown < 2)
                        game.WaitForPopup<PopupSpecialOffer>();
                    else
                        game.WaitForPopup<PopUpBesoin>();
                    game.Tap("Close");
                    game.Wait(1);
                }
                Assert.True(VueBoutiqueGems.BoutiqueAffiche && !HasPopup);
            }
        );

    [Fact]
    public void A_vip_claims_a_video_step_unwatched_and_the_rum_cap_hides_larger_packs() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                ModelPrincipal.IsVIPVideoRewarded = true;
                // The cap equals the rum of offer 1, so tiles 0 and 1 stay and tiles 2 and 3 go:
                // an offer exactly at the cap is still shown.
                ModelPrincipal.MaxRhumToday = ModelBoutique.OffresRhum[1].rhum;
                game.OpenShop();
                Assert.Equal(
                    [true, true, false, false],
                    Enumerable.Range(0, 4).Select(i => World.Find($"RumTile{i}") is { ActiveInTree: true })
                );
                // No ad is watched between the taps, yet each one must move GemsEtape on by one.
                for (int step = 0; step < 2; step++)
                {
                    game.Tap("FreeGems");
                    game.WatchFlights();
                }
                Assert.Equal((2, false), (ModelAds.GemsEtape, ScreenLoader.HasOverlay));
            }
        );

    [Fact]
    public void A_gift_can_only_be_taken_and_the_small_popups_run_the_right_action() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.Open<PopUpBesoin>(new Data_PasAssezDe(TypeBesoin.Gem, 5));
                Assert.DoesNotContain(game.Tappable(), node => node.Name == "Close");
                game.Tap("Buy");
                Assert.True(VueBoutiqueGems.HasFX);
                game.WaitFor(() => !VueBoutiqueGems.HasFX && !HasPopup);

                // The string keeps the order of the callbacks. Were OnClose to run after Play as
                // well, an extra "close " would show up in it.
                string trail = "";
                foreach (string button in (string[])["Play", "Close"])
                {
                    game.Open<PopupPasAssezDeRhum>(
                        new AbsPopupData(typePopUps.PasAssezDeRhum)
                        {
                            OnClickBouton = () => trail += "play ",
                            OnClose = () => trail += "close ",
                        }
                    );
                    game.Tap(button);
                    game.WaitFor(() => !HasPopup);
                }
                game.Open<PopUpAchatMorceauDeCarte>(new Data_AchatMorceauDeCarte(100, () => trail += "buy"));
                game.Tap("Buy");
                game.WaitFor(() => !HasPopup);
                Assert.Equal("play close buy", trail);
            }
        );
}
