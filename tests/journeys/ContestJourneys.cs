/*
 * Follows the weekly contest from its draw to the winners' popup, and two neighbours of it: the
 * announcement of an invited friend and the ranking that stays open over a week's end. The
 * journeys bring the moment about by editing the player's state or moving the clock, then wait for
 * the popups in the order the game shows them. Balances are read before a popup is closed and
 * compared afterwards, to see what was paid and when.
 */
using MarvoZindo.Service.Contest;
using MarvoZindo.Service.Social;

namespace MarvoZindo.Tests.Journeys;

public sealed class ContestJourneys
{
    [Fact]
    public void The_draw_leads_to_the_winners_and_pays_the_first_prize_once() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                int cents = game.ReadPlayer().Wallet.Cents;
                game.EditPlayer(player =>
                {
                    // The player is put one week back with a score high enough to come first, and
                    // the end of the contest is set to now, so that the draw has something to
                    // settle.
                    player.State<ContestState>().Week--;
                    player.State<ContestState>().Points = 900_000_000;
                });
                ModelZindo.concours_mondial_fin = ModelPrincipal.GetTimeStamp();
                game.Open<PopupTirageConcours>(new AbsPopupData(PopUpManager.typePopUps.TirageConcours));
                game.Wait(16);
                game.WaitForPopup<PopUpGagnantsSemaine>();
                Assert.True(ModelRanking.HistoGainsLast[0].IsMoi);
                // A long name is not shrunk alone: the winners' names are written at one size.
                game.Wait(1);
                float[] nameSizes =
                [
                    .. World
                        .FindAll<Label>()
                        .Where(label =>
                            label.Text.StartsWith("<nobr>") && label.Node.GetAbove<LanguetteMondial>() != null
                        )
                        .Select(label => label.FittedFontSize),
                ];
                // Three winners are listed, and one distinct size among their names means that
                // they were fitted together.
                Assert.Equal(3, nameSizes.Length);
                Assert.Single(nameSizes.Distinct());

                game.Tap("Close");
                // The prize is compared once the winners are no longer due. The amount is in
                // cents: 500_00 is 50,000, or 500 whole units.
                game.WaitFor(() => !game.ReadPlayer().State<ContestState>().WinnersDue);
                Assert.Equal(cents + 500_00, game.ReadPlayer().Wallet.Cents);
            }
        );

    [Fact]
    public void The_draw_can_ask_for_an_account_and_still_lead_to_the_winners() =>
        Phone.Play(
            SeedStage.Boat,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player => player.State<ContestState>().Week--);
                ModelZindo.concours_mondial_fin = ModelPrincipal.GetTimeStamp();
                game.Open<PopupTirageConcours>(new AbsPopupData(PopUpManager.typePopUps.TirageConcours));
                game.Wait(16);
                // The account prompt comes between the draw and the winners; closing it must not
                // end the chain.
                game.WaitForPopup<AccountPrompt>();
                game.Tap("Close");
                game.WaitForPopup<PopUpGagnantsSemaine>();
                game.Tap("Close");
                game.WaitFor(() => !PopUpManager.HasPopup && !ScreenLoader.HasOverlay);
            }
        );

    [Fact]
    public void An_invited_friend_is_announced_with_the_gains()
    {
        using var phone = new Phone(SeedStage.Social);
        phone.Launch(game =>
        {
            game.LogIn();
            // The friend arrives 60 seconds from now, after which the clock moves on by five
            // minutes, so the second launch of the same phone finds the arrival in the past.
            game.EditPlayer(player => player.State<RecruitState>().Arrival = ModelPrincipal.GetTimeStamp() + 60);
        });
        phone.Now += TimeSpan.FromMinutes(5);
        phone.Launch(game =>
        {
            game.WaitFor(() => GameController.IsLoginOK);
            int gems = game.ReadPlayer().Wallet.Gems;
            game.WaitForPopup<PopUpAmiInscritParrainage>();
            Assert.True(game.Shows("25"));
            game.Tap("Close");
            game.WaitFor(() => game.ReadPlayer().State<RecruitState>().Unannounced.Count == 0);
            // Closing the announcement adds no gems: the balance read after login is still the
            // same, both in the client's model and in the stored player.
            Assert.Equal((gems, gems), (ModelJoueur.gem, game.ReadPlayer().Wallet.Gems));
        });
    }

    [Fact]
    public void The_open_ranking_moves_on_to_the_next_week() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                Abs_vue.AfficherRanking();
                game.WaitForPopup<PopUpRanking>();
                int end = ModelRanking.FinConcoursMondial;
                // Stops five seconds before the end, so that the change of week happens while the
                // ranking is open.
                game.SkipTime(TimeSpan.FromSeconds(ModelPrincipal.GetTempsRestantTo(end) - 5));
                game.WaitFor(() => ModelRanking.FinConcoursMondial > end && !ScreenLoader.HasOverlay);
                // The tap shows that the popup still answers once it has moved on.
                game.Tap("OtherTab");
            }
        );
}
