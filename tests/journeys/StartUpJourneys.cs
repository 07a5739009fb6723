/*
 * Plays the game's start on a simulated phone and checks what the player meets: splash, log-in, a
 * pack that fails or comes slowly, and the ways to quit. Most tests run once through Phone.Play on
 * a seeded player; the restart test keeps one Phone and launches it twice, so that what the first
 * run stored meets the second. Inside a run the Driver moves time and taps, while the asserts also
 * read static game state such as GameController and PreferencesJoueur.
 */
using MarvoZindo.Service.Zindo;
using Api = MarvoZindo.Service.Api;
using Fault = MarvoZindo.Service.Fault;

namespace MarvoZindo.Tests.Journeys;

public sealed class StartUpJourneys
{
    [Fact]
    public void AColdStartGoesFromTheSplashToTheMenuAndItsMusic_AndARestartKeepsVolumesAndTexts()
    {
        using var phone = new Phone { Language = "fr" };
        // These live outside the launches because the second run is compared with what the first
        // one read.
        int player = 0;
        float loudness = 0;
        phone.Launch(game =>
        {
            game.Frames(3);
            // Whatever takes a tap at the origin must belong to a TchouTchou; with no hit box
            // there the null fails the assert too.
            Assert.NotNull(HitBox.Under(Vector2.Zero)?.Node.GetAbove<TchouTchou>());
            game.WaitFor(() => game.Shows("On hisse les voiles"));
            Assert.False(GameController.IsLoginOK);

            game.LogIn();

            Assert.Equal(Scene.Menu, GameController.curScene);
            Assert.False(game.Shows("On hisse les voiles"));
            game.Wait(3);
            // Dividing by the preference leaves the gain of the playing music alone, so the second
            // launch can expect 0.5 times it.
            loudness = MusicVolume() / PreferencesJoueur.Pref_Music;
            Assert.True(loudness > 0);
            player = ModelJoueur.IDJoueur;
            (PreferencesJoueur.Pref_Music, PreferencesJoueur.Pref_Son) = (0.5f, 0.2f);
        });

        // The phone turns to English, yet the splash must still show the French line kept from the
        // first launch.
        phone.Language = "en";
        phone.Launch(game =>
        {
            game.WaitFor(() => game.Shows("On hisse les voiles"));
            game.LogIn();
            game.Wait(3);

            Assert.Equal(player, ModelJoueur.IDJoueur);
            // The stored 0.5 and 0.2 differ, so music and sound swapped on reload would show here.
            Assert.Equal(0.5f * loudness, MusicVolume(), 0.001f);
            Assert.Equal(0.2f * GameController.VOLUME_MULTIPLICATOR_SFX, SFXManager.Volume, 0.001f);
        });

        // Sums the speakers that are playing, so silence gives 0, which the first launch rejects.
        static float MusicVolume() =>
            World
                .Find<MusicManager>()!
                .Node.AllBelow<Speaker>()
                .Where(speaker => speaker.IsPlaying)
                .Sum(speaker => speaker.Volume);
    }

    [Fact]
    public void ALogInThatNeverEndsIsStartedAgainAfter25Seconds() =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                PreferencesJoueur.Accepted_CGU = 1;
                // A hundred drops leave plenty for repeated requests, so the log-in stays stuck
                // until the faults are cleared.
                game.Service.Faults.Inject(Fault.DropRequest, Api.Init, times: 100);
                // 24.5 seconds falls just short of the limit and one more makes 25.5, so the two
                // asserts bracket the reset at 25.
                game.Wait(24.5f);
                Assert.DoesNotContain("[GameController] AutoReset", game.LogLines);

                game.Wait(1);
                Assert.Contains("[GameController] AutoReset", game.LogLines);

                game.Service.Faults.Clear();
                game.LogIn();
            }
        );

    [Theory]
    [InlineData(nameof(PackError.PackUnavailable), "missing or damaged", "OK", false)]
    [InlineData(nameof(PackError.InsufficientStorage), "Insufficient Storage Space", "Quit", true)]
    public void APackThatCannotBeHadEndsInADialogThatQuits(string error, string message, string button, bool logged) =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                // Replaces the delivery before the test lets time pass, so the wait below meets a
                // request that has already failed.
                Platform.Provide<IAssetDelivery>(
                    new ScriptedDelivery(new() { Status = PackStatus.Failed, Error = Enum.Parse<PackError>(error) })
                );
                game.WaitFor(() => game.Shows(message));
                // A copy that the store did not install only says so to the player.
                Assert.Equal(
                    logged,
                    game.LogLines.Any(line => line.Contains($"Could not retrieve assets_in_app: {error}"))
                );
                game.Tap(button);
                game.WaitFor(() => Runtime.HasQuit);
                // The start stopped at the pack, before any request went to the service.
                Assert.Equal(0, game.Service.Faults.RequestCount);
            }
        );

    [Fact]
    public void APackLostToTheNetworkLogsItsErrorsNumberAndOffersARestart() =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                Platform.Provide<IAssetDelivery>(
                    new ScriptedDelivery(new() { Status = PackStatus.Failed, Error = PackError.NetworkError })
                );
                game.WaitFor(() => game.Shows("Connection lost"));
                // The log must give the error's number, 3, after its name.
                Assert.Contains(
                    game.LogLines,
                    line => line.Contains("Could not retrieve assets_in_app: NetworkError (3)")
                );
                Assert.True(game.Shows("Restart"));
                Assert.False(Runtime.HasQuit);
            }
        );

    [Fact]
    public void ASlowPackShowsItsProgressAndHoldsTheLogInBack() =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                // 0.999 is 99.9 percent and must read 99%: rounding up would announce 100% while
                // the pack is still being retrieved.
                var request = new PackRequest { Status = PackStatus.Retrieving, Progress = 0.999f };
                Platform.Provide<IAssetDelivery>(new ScriptedDelivery(request));
                game.Wait(2);
                Assert.True(game.Shows("LOADING GAME ASSETS: 99%"));
                Assert.Equal(0, game.Service.Faults.RequestCount);

                // ScriptedDelivery answers any pack name with this one request, so the local
                // delivery returns before the log-in goes on. The retrieval under way ends through
                // the shared request object, changed in place.
                Platform.Provide<IAssetDelivery>(new MarvoZindo.Device.LocalAssetDelivery());
                (request.Status, request.Pack) = (PackStatus.Loaded, AssetPack.Open("assets_in_app"));
                game.LogIn();
            }
        );

    [Fact]
    public void EscapeOffersToQuitOnTheMenuOnly() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.GoTo(Scene.Roues);
                game.PressKey(Key.Escape);
                // Gives a dialog time to appear, so that its absence means something.
                game.Wait(0.5f);
                Assert.False(game.Shows("Do you want to quit"));

                game.GoTo(Scene.Menu);
                game.PressKey(Key.Escape);
                game.Tap("Stay");
                game.Wait(0.5f);
                Assert.False(Runtime.HasQuit);
                // Staying must leave Escape able to offer the choice again.
                game.PressKey(Key.Escape);
                game.Tap("Quit");
                game.WaitFor(() => Runtime.HasQuit, 2);
            }
        );

    [Fact]
    public void ClosingTheWindowSendsTheParkedSaveFirst() =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                game.LogIn();
                game.EnterLevel();
                // The forced save goes out first, so the plain one a second later is parked
                // instead of sent.
                ActionsZindo.Sauve(force: true);
                game.Wait(1);
                // Only the parked save holds 7 moves, so finding 7 on the service after quitting
                // proves that it was sent.
                ModelTableaux.NbCoups = 7;
                ActionsZindo.Sauve();
                Assert.True(ActionsZindo.HasSauveEnAttente);

                game.Quit();

                Assert.Equal(7, game.ReadPlayer().State<ZindoState>().Saved?.Moves);
            }
        );

    /// <summary>
    /// Hands out the very request it was given, so a test can move a retrieval on by changing that
    /// object.
    /// </summary>
    private sealed class ScriptedDelivery(PackRequest request) : IAssetDelivery
    {
        public PackRequest Retrieve(string packName) => request;

        public Task ConfirmCellularData() => Task.CompletedTask;
    }
}
