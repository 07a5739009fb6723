/*
 * Checks how remote settings are layered and when new ones take effect, and what follows when the
 * dependency check of the platform services fails. A sandboxed game is given either a settings
 * file or a failing service, then its clock is moved past the moment under test. Both tests enter
 * through RemoteConfigParams.Init, whose argument is the action that starts the log-in, or null.
 */
namespace MarvoZindo.Tests.Session;

public sealed class RemoteConfigTests
{
    [Fact]
    public void Forced_values_beat_fetched_ones_which_beat_defaults_and_changes_wait_for_the_next_log_in() =>
        Phone.Sandbox(game =>
        {
            string file = Storage.PathOf("remote-config.json");
            Storage.WriteText(
                file,
                """{ "version_boutique": "b", "gagnants_1st_launch": true, "delai_gagnants_login": 7 }"""
            );
            RemoteConfigParams.Init(null);
            RemoteConfigParams.SetDefaults("a", "a", "a", 1, 60);
            // The file says true and the override 0, so a false GagnantsWelcome shows the override
            // winning. The file has no value for VersionTresor, which therefore falls back to its
            // default.
            RemoteConfigParams.SetOverride("gagnants_1st_launch", 0);
            Assert.Equal(("b", "a"), (RemoteConfigParams.VersionBoutique, RemoteConfigParams.VersionTresor));
            Assert.Equal((false, 7), (RemoteConfigParams.GagnantsWelcome, RemoteConfigParams.DelaiGagnantsLogin));

            // With the file gone, the value already read must last until the next Init, which then
            // finds only the defaults set earlier.
            File.Delete(file);
            game.Wait(6);
            Assert.Equal("b", RemoteConfigParams.VersionBoutique);
            RemoteConfigParams.Init(null);
            Assert.Equal("a", RemoteConfigParams.VersionBoutique);
        });

    [Fact]
    public void A_failed_check_stays_failed_the_log_in_starts_once_after_five_seconds_and_push_gives_up() =>
        Phone.Sandbox(game =>
        {
            Platform.Provide<IAppServices>(new BrokenServices());
            int starts = 0;
            RemoteConfigParams.Init(() => starts++);
            // The two waits bracket the five-second limit: nothing at 4.8, exactly one start by
            // 10.8.
            game.Wait(4.8f);
            Assert.Equal(0, starts);
            game.Wait(6);
            Assert.Equal(1, starts);
            Assert.NotEqual(AppServicesInitializer.Available, AppServicesInitializer.Status);

            // Push messages share the check: they give up at once, and hold the idle rules no longer.
            ComportementNotifsMobile.AfficheDemandeNotif(true);
            game.Wait(0.5f);
            Assert.Empty(InactivityChecker.Tokens);
            Assert.Equal(0, Input.ModalPanels);
        });

    private sealed class BrokenServices : IAppServices
    {
        public Task<int> CheckAndFixDependencies() => Task.FromException<int>(new IOException("Broken"));
    }
}
