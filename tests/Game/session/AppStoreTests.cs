/*
 * Checks how the game deals with the app store: updates in the background, the immediate update
 * after a wrong version, and requests for a rating. Each update test provides a scripted store
 * before the updater starts, then reads the AutoUpdater flags and the number of checks the store
 * has counted. The rating tests run on the map after logging in, and follow the
 * must_show_popup_rating flag, the popups and the screen overlay.
 */
namespace MarvoZindo.Tests.Session;

public sealed class AppStoreTests
{
    /// <summary>
    /// Init makes the first check. A finished download needs no other, while a cancelled one checks
    /// again, making two, and offers the update anew.
    /// </summary>
    [Theory]
    [InlineData(AppUpdateStatus.Downloaded, true, 1)]
    [InlineData(AppUpdateStatus.Canceled, false, 2)]
    public void A_download_ends_ready_to_install_or_in_a_new_check(AppUpdateStatus outcome, bool ready, int checks) =>
        Phone.Sandbox(game =>
        {
            var store = Watch(new ScriptedStore { Outcome = outcome });
            Assert.True(AutoUpdater.UpdateAvailable);
            AutoUpdater.ProposeUpdateFlexible();
            // The update runs through tasks, so the game needs a few frames to take up the
            // outcome.
            game.Frames(3);
            Assert.Equal(
                (ready, !ready, checks),
                (AutoUpdater.InstallAvailable, AutoUpdater.UpdateAvailable, store.Checks)
            );
        });

    [Fact]
    public void A_download_found_in_progress_is_followed_to_its_end() =>
        Phone.Sandbox(game =>
        {
            // The download is already under way when the updater starts, so nothing is proposed
            // here; the updater has to follow Status by itself.
            var store = Watch(new ScriptedStore { Status = AppUpdateStatus.Downloading });
            game.Frames(3);
            Assert.False(AutoUpdater.UpdateAvailable || AutoUpdater.InstallAvailable);
            store.Status = AppUpdateStatus.Downloaded;
            game.Frames(3);
            Assert.True(AutoUpdater.InstallAvailable);
        });

    [Theory]
    [InlineData(AppUpdateStatus.Downloaded, false)]
    [InlineData(AppUpdateStatus.Canceled, true)]
    public void A_wrong_version_tries_the_immediate_update_first(AppUpdateStatus outcome, bool dialog)
    {
        using var phone = new Phone();
        phone.LaunchEmpty(game =>
        {
            var store = new ScriptedStore { Outcome = outcome, ImmediateOnly = true };
            // Provided before the game starts, because the start-up already looks for an update,
            // as the check after logging in shows.
            Platform.Provide<IAppUpdateManager>(store);
            game.StartGame();
            game.LogIn();
            Assert.True(AutoUpdater.UpdateAvailable);

            // Start-up has made its own checks, so only the difference from here on is compared.
            int checks = store.Checks;
            ComportementErreurs.ResetGameFromError(ModelPrincipal.RetourServeur.WRONG_VERSION, null);
            game.Wait(0.5f);
            // The dialog appears only when the immediate update did not go through, and one new
            // check comes with it.
            Assert.Equal(dialog, game.Shows(ModelTexte.GetTexte(17)));
            Assert.Equal(checks + (dialog ? 1 : 0), store.Checks);
        });
    }

    [Fact]
    public void A_review_that_throws_lifts_its_overlay_and_falls_back_on_the_popup() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                Platform.Provide<IReviewService>(new BrokenReview());
                ComportementsPlateforme.AffichePopupRating(force: true);
                // The popup must appear although the store's review failed, and the overlay must
                // be gone or it would cover the popup.
                game.WaitFor(() => PopUpManager.PopupActu?.TypeDePopup == PopUpManager.typePopUps.Rating);
                Assert.False(ScreenLoader.HasOverlay);
            }
        );

    [Fact]
    public void The_rating_popup_sends_the_player_to_the_store_once_and_then_only_the_stores_sheet_is_tried() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                ModelPrincipal.must_show_popup_rating = true;
                ComportementsPlateforme.AffichePopupRating();
                game.WaitForPopup<PopUpRating>();
                game.Tap(ModelTexte.GetTexte(680));
                game.WaitFor(() => game.Browser.Opened.Count == 1);
                // Going to the store clears the flag, which the test sets again by hand to ask a
                // second time.
                Assert.False(ModelPrincipal.must_show_popup_rating);

                // Asked again too soon, the prompt waits; once due, the store's own sheet alone is tried.
                ModelPrincipal.must_show_popup_rating = true;
                ComportementsPlateforme.AffichePopupRating();
                // A flag that is still set means the request was put off, not dropped.
                Assert.True(ModelPrincipal.must_show_popup_rating);
                // One second past the minimum gap between two prompts, so the next request is due.
                game.SkipTime(TimeSpan.FromSeconds(ParamsZindo.EcartEntre2PopupRating + 1));
                ComportementsPlateforme.AffichePopupRating();
                game.Wait(1);
                // The request is used up, yet no popup of the game's own follows and no overlay is
                // left behind.
                Assert.False(ModelPrincipal.must_show_popup_rating || PopUpManager.HasPopup || ScreenLoader.HasOverlay);
            }
        );

    /// <summary>
    /// The store must be provided before Init, which makes the first check.
    /// </summary>
    private static ScriptedStore Watch(ScriptedStore store)
    {
        Platform.Provide<IAppUpdateManager>(store);
        AutoUpdater.Init();
        return store;
    }

    /// <summary>
    /// Serves as both the manager and the update info, so a check simply returns the store itself.
    /// StartUpdate ends at once with Outcome and leaves Status alone; a test changes Status itself
    /// to play a download in progress.
    /// </summary>
    private sealed class ScriptedStore : IAppUpdateManager, IAppUpdateInfo
    {
        public int Checks { get; private set; }
        public AppUpdateStatus Outcome { get; init; }
        public AppUpdateStatus Status { get; set; }
        public bool IsUpdateAvailable => true;
        public int AvailableVersionCode => 2;

        public bool ImmediateOnly { get; init; }

        /// <summary>
        /// With ImmediateOnly set, a flexible update is refused. Options that allow asset packs to
        /// be deleted are refused in either case.
        /// </summary>
        public bool IsUpdateTypeAllowed(AppUpdateOptions options) =>
            !options.AllowAssetPackDeletion && (options.Immediate || !ImmediateOnly);

        public Task<IAppUpdateInfo?> GetAppUpdateInfo()
        {
            Checks++;
            return Task.FromResult<IAppUpdateInfo?>(this);
        }

        public Task<AppUpdateStatus> StartUpdate(IAppUpdateInfo info, AppUpdateOptions options) =>
            Task.FromResult(Outcome);

        public Task<bool> CompleteUpdate() => Task.FromResult(true);
    }

    private sealed class BrokenReview : IReviewService
    {
        /// <summary>
        /// Throws from the call itself, before there is a task to await.
        /// </summary>
        public Task<string?> RequestReviewFlow() => throw new IOException("Broken");

        public Task<bool> LaunchReviewFlow(string reviewInfo) => Task.FromResult(false);
    }
}
