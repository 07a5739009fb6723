/*
 * Runs the effect and music managers in a sandboxed game and judges them by the speakers that are
 * playing: their number, volume and position in the clip. Music tests first call StartPlayer,
 * which adds the manager and gives it a table of addresses. These lead either to the game's own
 * service or to a FileSite, whose queue of requests shows how often a music was fetched.
 */
using MarvoZindo.ContentBuilder.Audio;
using static MarvoZindo.Game.App.SFXManager;

namespace MarvoZindo.Tests.Audio;

public class MusicAndEffectsTests
{
    /// <summary>
    /// 0.12, the level a music settles at once it has faded in, given the volume of 1 that
    /// StartPlayer sets.
    /// </summary>
    private const float UsualVolume = 0.18f / 1.5f;

    [Fact]
    public void Every_shared_effect_plays_at_the_players_volume_and_overlaps_only_on_request() =>
        Phone.Sandbox(game =>
        {
            World.Add(new SFXManager());
            SFXManager.Volume = 0.8f;
            PlayFX(CommonSFX.Ting);
            PlayFX(CommonSFX.Ting);
            // A volume of 0.8 reaches the speaker as 0.2, and the second request adds no speaker
            // while the first still plays.
            Assert.Equal(0.2f, Assert.Single(Playing()).Volume);
            // The delay keeps this one silent at first: one speaker right after the call, two once
            // 0.2 seconds have passed.
            PlayFX(CommonSFX.Ting, onlyOne: false, delay: 0.1f);
            Assert.Single(Playing());
            game.Wait(0.2f);
            Assert.Equal(2, Playing().Length);

            HashSet<Sound> heard = [];
            // A set, so that a sound played for two ids counts once: 24 different sounds must be
            // heard.
            Speaker.Played += (_, sound) => heard.Add(sound);
            Array.ForEach(Enum.GetValues<CommonSFX>(), id => PlayFX(id));
            Assert.Equal(24, heard.Count);
        });

    [Fact]
    public void A_change_of_music_fades_out_rests_and_fades_in_and_a_level_music_resumes() =>
        Phone.Sandbox(game =>
        {
            StartPlayer(new Uri(game.Service.SiteAddress, "music/").AbsoluteUri);
            bool preloaded = false;
            // 99 is past the 23 musics of the table, and the preload must report its end all the
            // same.
            MusicManager.PreloadMusics([5, 16, 99], null, () => preloaded = true);
            game.WaitFor(() => preloaded);
            MusicManager.PlayMusic(5);
            game.Wait(10);
            Speaker level = Assert.Single(Playing());

            MusicManager.PlayMusic(16);
            game.Wait(1);
            // Half the volume after one second fits a fade of about two. At 2.5 seconds nothing
            // plays, and at 5.5 the new music is at its full level.
            Assert.Equal(UsualVolume / 2, level.Volume, 0.005);
            game.Wait(1.5f);
            Assert.Empty(Playing());
            game.Wait(3);
            Assert.Equal(UsualVolume, Assert.Single(Playing()).Volume, 0.001);

            MusicManager.PlayMusic(5, offset: -1);
            game.Wait(4);
            // A music started afresh could be at most 4 seconds in by now. 11 shows that it
            // resumed near the 10 seconds it had reached when it was replaced.
            Assert.Equal(11, Assert.Single(Playing()).Time, 0.2);

            game.Wait(25);
            MusicManager.PlayMusic(16);
            game.Wait(6);
            MusicManager.PlayMusic(5, offset: -1);
            game.Wait(4);
            // The same request and the same wait gave 11 before. After the longer play the music
            // begins again near its start instead.
            Assert.Equal(1, Assert.Single(Playing()).Time, 0.2);
        });

    [Fact]
    public void A_music_keeps_its_place_while_lowered_and_can_start_again_after_a_stop() =>
        Phone.Sandbox(game =>
        {
            StartPlayer(new Uri(game.Service.SiteAddress, "music/").AbsoluteUri);
            MusicManager.PlayMusic(18);
            game.Wait(3);
            // Asking for the music that already plays must not restart it, which the position
            // checked below would betray.
            MusicManager.PlayMusic(18);
            MusicManager.FadeOutCurrentMusic();
            game.Wait(1);
            // A lowered music goes on playing at volume 0, so its speaker is still found.
            Assert.Equal(0, Assert.Single(Playing()).Volume);
            MusicManager.FadeInCurrentMusic();
            game.Wait(1);
            // The waits of 3, 1 and 1 seconds add up to 5: the position moved on during the
            // silence.
            Assert.Equal(5, Assert.Single(Playing()).Time, 0.2);

            MusicManager.StopMusic(forPause: true);
            // No wait comes before this check: a stop silences the music at once, without the fade
            // of a change.
            Assert.Empty(Playing());
            MusicManager.ReplayLast();
            game.Wait(3);
            Assert.Equal(UsualVolume, Assert.Single(Playing()).Volume, 0.001);
        });

    [Fact]
    public void A_short_music_is_fetched_five_times_then_played_and_an_empty_preload_ends() =>
        Phone.Sandbox(game =>
        {
            // One second of silence, short enough for its end to fall within the test.
            using var site = new FileSite { Files = { ["1.wav"] = Signal.ToWav(new float[Signal.Rate]) } };
            StartPlayer(site.Url(""));
            int ends = 0;
            MusicManager.PlayMusicOnce(1, () => ends++);
            game.Wait(0.9f);
            // Five requests for a single play, and at 0.9 seconds the end has not been reported
            // yet.
            Assert.Equal((5, 0), (site.Requests.Count, ends));
            game.Wait(1);
            Assert.Equal(1, ends);

            // With no known music to fetch, the callback runs before the call returns, as the
            // check without a wait shows.
            MusicManager.PreloadMusics([99], null, () => ends++);
            Assert.Equal(2, ends);
        });

    [Fact]
    public void A_music_that_cannot_be_had_is_fetched_again_when_it_is_asked_for_again() =>
        Phone.Sandbox(game =>
        {
            using var site = new FileSite();
            StartPlayer(site.Url(""));
            MusicManager.PlayMusic(1);
            game.Wait(2);
            // The site holds no file yet, so each of these requests got a 404.
            Assert.Equal(4 + 4, site.Requests.Count);
            Assert.Empty(Playing());

            // Twelve seconds long, so that the music is still playing when it is checked. The
            // earlier failures must not keep the manager from fetching it now.
            site.Files["1.wav"] = Signal.ToWav(new float[Signal.Rate * 12]);
            MusicManager.PlayMusic(1);
            game.Wait(3);
            Assert.Equal(UsualVolume, Assert.Single(Playing()).Volume, 0.001);
        });

    [Fact]
    public void A_music_faded_out_is_let_go_at_once_rather_than_at_the_next_full_collection() =>
        Phone.Sandbox(game =>
        {
            using var site = new FileSite
            {
                Files =
                {
                    ["1.wav"] = Signal.ToWav(new float[Signal.Rate * 12]),
                    ["2.wav"] = Signal.ToWav(new float[Signal.Rate * 12]),
                },
            };
            StartPlayer(site.Url(""));
            MusicManager.PlayMusic(1);
            game.Wait(3);
            WeakReference first = ClipOf(Assert.Single(Playing()));

            MusicManager.PlayMusic(2);
            game.Wait(1);
            // One second into the change the first music is still fading and its speaker needs the
            // clip. Two seconds later the memory must be free, though the test asks for no
            // collection itself.
            Assert.True(first.IsAlive);
            game.Wait(2);
            Assert.False(first.IsAlive);
            Assert.Single(Playing());
        });

    // Not inlined, so that no local of the test keeps the clip alive. It tracks the clip until its memory is taken
    // back, and not only until the collector finds it unused, which a finalizer would let it outlive with its samples.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference ClipOf(Speaker speaker) => new(speaker.Clip, trackResurrection: true);

    /// <summary>
    /// A speaker at volume 0 still counts as long as it plays. Each call looks again, so a result
    /// does not follow later changes.
    /// </summary>
    private static Speaker[] Playing() => [.. World.FindAll<Speaker>().Where(speaker => speaker.IsPlaying)];

    /// <summary>
    /// Entry 0 of the table is the base address and entries 1 to 23 are "1.wav" to "23.wav", so a
    /// music's id is its index and 99 is unknown.
    /// </summary>
    private static void StartPlayer(string address)
    {
        World.Add(new MusicManager());
        List<object?> musics = [address, .. Enumerable.Range(1, 23).Select(id => $"{id}.wav")];
        ParamServeur.Init(new() { ["musiques"] = musics }, []);
        MusicManager.Volume = 1;
    }
}
