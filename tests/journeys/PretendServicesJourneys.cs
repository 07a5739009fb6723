/*
 * Checks the game against pretend device services: consent form, ads, push messages and Google
 * sign-in. Tests of a single run use Phone.Play; those about what the device remembers keep one
 * Phone and launch it several times, so that its data carries over. Steps act through the game's
 * own entry points or through taps, and results are read from static game state, from callbacks or
 * from the number of calls that reached the service.
 */
using MarvoZindo.Device;
using MarvoZindo.Service;

namespace MarvoZindo.Tests.Journeys;

public class PretendServicesJourneys
{
    [Fact]
    public void TermsAndConsentAreAskedOnTheFirstLaunchOnly_AndAFormShownAgainWaitsForItsReader()
    {
        using var phone = new Phone();
        phone.Launch(game =>
        {
            game.WaitFor<PopUpCGU>(60);
            game.Tap(ModelTexte.GetTexte(245));
            game.WaitFor<Sheet>();
            game.Tap("Accept");
            game.LogIn();
            Assert.True(ModelAds.UserConsentedAll());
        });
        phone.Launch(game =>
        {
            // Nothing is tapped in this launch, so a log-in that completes shows that no form
            // stood in its way.
            game.WaitFor(() => GameController.IsLoginOK, 60);
            Assert.Null(World.Root.GetBelow<PopUpCGU>());
            Assert.Equal(0, Input.ModalPanels);
            Assert.True(ModelAds.UserConsentedAll());
        });

        // The device forgot the answer: the form comes back before the log-in, and the player may read it at leisure.
        File.Delete(Path.Combine(phone.DataFolder, "device", "consent"));
        phone.Launch(game =>
        {
            game.WaitFor<Sheet>(60);
            game.Wait(40);
            Assert.False(GameController.IsLoginOK);
            Assert.DoesNotContain(game.LogLines, line => line.Contains("[GameController] AutoReset"));
            game.Tap("Refuse");
            game.WaitFor(() => GameController.IsLoginOK, 30);
            Assert.False(ModelAds.UserConsentedAll());
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARewardedAdPaysOnlyWhenWatchedOut(bool toTheEnd) =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                List<bool> results = [];
                AdImplementation.LoadRewarded("rum");
                AdImplementation.ShowRewarded("rum", results.Add, "test");
                game.WaitFor(() => GameController.AdPlaying);
                Assert.All(Music(), music => Assert.Equal(0, music.Volume));
                game.WatchAd(toTheEnd);

                // Comparing the whole list also proves that the callback ran exactly once.
                Assert.Equal([toTheEnd], results);
                Assert.False(GameController.AdPlaying || ScreenLoader.HasOverlay);
                Assert.All(Music(), music => Assert.True(music.Volume > 0));
            }
        );

    [Fact]
    public void AViewCutShortIsReportedOnceAtTheNextStart()
    {
        using var phone = new Phone(SeedStage.Map);
        phone.Launch(game =>
        {
            game.LogIn();
            AdImplementation.LoadRewarded("rum");
            AdImplementation.ShowRewarded("rum", null, "test");
            // The launch ends while the ad is still on screen, which is what cuts the view short.
            game.WaitFor<AdPanel>();
        });
        // The first launch afterwards must report the view and the second must not, so the report
        // is dropped once sent.
        foreach (int reports in new[] { 1, 0 })
        {
            phone.Launch(game =>
            {
                game.LogIn();
                Assert.Equal(reports, game.Service.Faults.CountOf(Api.Videos));
            });
        }
    }

    [Fact]
    public void AFailedLoadIsRetriedLaterEachTimeAndAShowWaitsOnlyForALoadingAd() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                ((PretendAds)Platform.Get<IAdService>()).HasStock = false;
                // Null stands for no answer yet, which keeps it apart from the false of an ad that
                // could not be shown.
                bool? shown = null;
                AdImplementation.LoadRewarded("scarce");
                AdImplementation.ShowRewarded("scarce", result => shown = result, "test");
                // The two waits, 4.9 and then 0.2 seconds, enclose the five seconds after which
                // the show gives up and removes its overlay.
                game.Wait(4.9f);
                Assert.True(shown == null && ScreenLoader.HasOverlay);
                game.Wait(0.2f);
                Assert.True(shown == false && !ScreenLoader.HasOverlay);

                game.WaitFor(() => AdImplementation.HasRewardedLoadingForZone("scarce"), seconds: 1);
                // Each pass measures from the end of one failed load to the start of the next: 10
                // seconds, then 15. The order of the waits matters, as the time must be taken just
                // when loading stops.
                foreach (int seconds in new[] { 10, 15 })
                {
                    game.WaitFor(() => !AdImplementation.HasRewardedLoadingForZone("scarce"));
                    double failed = Clock.RealTime;
                    game.WaitFor(() => AdImplementation.HasRewardedLoadingForZone("scarce"));
                    Assert.Equal(seconds, Clock.RealTime - failed, tolerance: 0.2);
                }
            }
        );

    [Fact]
    public void ThePushTokenIsSentAgainOnlyAfterADay()
    {
        using var phone = new Phone(SeedStage.Map);
        phone.Launch(game =>
        {
            game.LogIn();
            ComportementNotifsMobile.AfficheDemandeNotif(true);
            game.Tap("Allow");
            game.WaitFor(() => PreferencesJoueur.NextTimeNotifRegID > 0);
        });
        // The hours add up, since Now is moved on and not set: the first launch comes 10 hours
        // after the token was sent and sends nothing, the second after 25 hours and sends it once.
        foreach (var (hours, sends) in new[] { (10, 0), (15, 1) })
        {
            phone.Now += TimeSpan.FromHours(hours);
            phone.Launch(game =>
            {
                game.LogIn();
                Assert.Equal(sends, game.Service.Faults.CountOf(Api.Push));
            });
        }
    }

    [Fact]
    public void SigningInAfterADisconnectBringsTheSameAccountBack() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                var (player, gems, linked) = (ModelJoueur.IDJoueur, ModelJoueur.gem, false);
                ConnectWithGoogle.SignIn(() => linked = true);
                game.SignIn("Anne");
                game.WaitFor(() => linked);
                // Linking the account for the first time also pays gems.
                Assert.True(ModelJoueur.gem > gems);

                // Clearing the preferences makes the device forget its account, so the next log-in
                // yields a different player.
                PreferencesJoueur.ResetAll();
                GameController.ResetGame();
                game.LogIn();
                Assert.NotEqual(player, ModelJoueur.IDJoueur);

                ConnectWithGoogle.SignIn(null);
                game.SignIn("anne");
                // Signing in to an account that is already linked ends the current session.
                // Without this wait, LogIn could still find the old session open.
                game.WaitFor(() => !GameController.IsLoginOK);
                game.LogIn();
                Assert.Equal(player, ModelJoueur.IDJoueur);
                Assert.DoesNotContain(game.LogLines, line => line.Contains(PreferencesJoueur.mdp));
            }
        );

    [Fact]
    public void AProfileLinkedFromTheMenuComesBackAfterSigningOutInTheSettings() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.ReachSignIn();
                game.Tap("Google");
                game.WaitFor<Sheet>();
                game.Tap("Cancel");
                game.Wait(0.5f);
                // Cancelling must leave neither a linked account nor an overlay that would block
                // the second attempt.
                Assert.False(ModelJoueur.CompteGoogle || ScreenLoader.HasOverlay);

                game.Tap("Google");
                game.SignIn("Anne");
                game.WaitFor(() => ModelJoueur.CompteGoogle);
                game.LogIn();
                int player = ModelJoueur.IDJoueur;

                game.Open<PopUpSettings>(new AbsPopupData(PopUpManager.typePopUps.Settings));
                game.Tap("Account");
                // The Account button signs out, so the log-in is awaited as lost before the
                // sign-in screen is looked for again.
                game.WaitFor(() => !GameController.IsLoginOK);
                game.ReachSignIn();
                Assert.NotEqual(player, ModelJoueur.IDJoueur);

                game.Tap("Google");
                // The name is typed in lower case this time and must still lead to the account
                // linked as Anne.
                game.SignIn("anne");
                game.WaitFor(() => !GameController.IsLoginOK);
                game.LogIn();
                Assert.Equal(player, ModelJoueur.IDJoueur);
                Assert.True(ModelJoueur.CompteGoogle);
            }
        );

    /// <summary>
    /// An answer without a Status counts as success, and so does -1 given as text; another number
    /// or text that is no number does not.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"Status":"-1"}""", true)]
    [InlineData("""{"Status":2}""", false)]
    [InlineData("""{"Status":"garbled"}""", false)]
    public void OnlyAReadableSuccessCountsAsSignedIn(string answer, bool signedIn) =>
        Assert.Equal(signedIn, GoogleSignInUser.FromObject(JsonReader.ParseObject(answer)).IsSignedIn);

    /// <summary>
    /// Finds the looping sounds now playing, muted ones included. It insists on at least one,
    /// because Assert.All passes on an empty list and the volume checks would then prove nothing.
    /// </summary>
    private static List<Speaker> Music()
    {
        List<Speaker> playing = [.. World.FindAll<Speaker>().Where(speaker => speaker.IsPlaying && speaker.Loop)];
        Assert.NotEmpty(playing);
        return playing;
    }
}
