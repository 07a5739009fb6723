/*
 * Checks when an idle, minimised or unfocused game is slowed, pinged or disconnected. The tests
 * log in on a seeded phone, let time pass in one of three ways (waiting in play, minimising,
 * losing the focus), then read the outcome from the static game state or from the log.
 */
namespace MarvoZindo.Tests.Journeys;

public sealed class IdleJourneys
{
    [Fact]
    public void Idling_slows_the_frames_then_disconnects_and_the_button_comes_back() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                int player = ModelJoueur.IDJoueur;
                // Counted from zero here, 118 idle seconds leave the player logged in at 30 frames
                // a second; the 3 after them cross the limit.
                InactivityChecker.ResetInactiveTime();
                game.Wait(118);
                Assert.True(GameController.IsLoginOK);
                Assert.Equal(30, Runtime.TargetFrameRate);

                game.Wait(3);
                Assert.True(GameController.IsDeco);
                game.Tap("Back aboard");
                game.LogIn();
                Assert.Equal(player, ModelJoueur.IDJoueur);
                Assert.Equal(GameController.TargetFrameRate, Runtime.TargetFrameRate);
            }
        );

    [Theory]
    [InlineData(10, false, "FOCUS IN OK")]
    [InlineData(45, false, "PING -> OK")]
    [InlineData(130, false, "FORCE DECO")]
    [InlineData(45, true, "FOCUS IN OK")]
    [InlineData(130, true, "PING -> OK")]
    [InlineData(601, true, "FORCE DECO")]
    public void Coming_back_carries_on_pings_or_resets(int seconds, bool token, string outcome) =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                // The token moves both thresholds out: 45 seconds away pings without it and passes
                // with it, while 130 disconnects without it and only pings with it.
                if (token)
                    InactivityChecker.PreventResetAfterFocusIn("picker");
                game.Minimise(TimeSpan.FromSeconds(seconds));
                game.LogIn();
                Assert.Contains(game.LogLines, line => line.Contains(outcome));
            }
        );

    [Fact]
    public void Losing_the_focus_is_no_pause() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                Runtime.SetFocused(false);
                // Minimised for the same 130 seconds without a token, the game would force a
                // disconnection.
                game.SkipTime(TimeSpan.FromSeconds(130));
                Runtime.SetFocused(true);
                game.Frames(5);
                Assert.True(GameController.IsLoginOK);
                Assert.DoesNotContain(game.LogLines, line => line.Contains("OnPauseStatusChanged"));
            }
        );
}
