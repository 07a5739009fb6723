/*
 * Checks sound decoding, the playback position of a speaker and the samples a mixer produces.
 * Speaker timing is tested by letting time pass and reading Time, while the mix is tested by
 * filling buffers by hand from the mixer set as Mixer.Output. Both use a one-second clip of
 * constant level 0.5, so positions and loudness can be worked out in advance.
 */
using MarvoZindo.ContentBuilder.Audio;

namespace MarvoZindo.Tests.Audio;

public class SpeakerTests
{
    private static byte[] OneSteadySecond => Signal.ToWav([.. Enumerable.Repeat(0.5f, Signal.Rate)]);

    [Fact]
    public void Only_whole_sound_files_and_known_ids_are_accepted()
    {
        Assert.Equal(1, Sound.Decode(OneSteadySecond)?.Length);
        // Ten bytes short, the file is refused whole instead of giving a shorter sound.
        Assert.Null(Sound.Decode(OneSteadySecond[..^10]));
        Assert.Null(Sound.Decode("<html>Not found</html>"u8.ToArray()));
        Assert.Throws<KeyNotFoundException>(() => Sound.Get("common/no-such-sound"));
    }

    [Fact]
    public void A_speaker_keeps_unscaled_time_with_no_device() =>
        Phone.Sandbox(game =>
        {
            Speaker speaker = World.Add(new Speaker { Clip = Sound.Decode(OneSteadySecond) });
            Clock.Scale = 5;
            speaker.Play(delay: 0.5f);
            game.Wait(0.8f);
            speaker.Pause();
            game.Wait(2);
            speaker.Resume();
            // 0.8 s less the 0.5 s delay leaves 0.3 s; neither the scale of 5 nor the 2 s pause
            // counts.
            Assert.Equal(0.3, speaker.Time, 0.02);
            game.Wait(0.8f);
            Assert.False(speaker.IsPlaying);

            speaker.Loop = true;
            speaker.Time = 0.5f;
            speaker.Play();
            game.Wait(2.2f);
            // Starting from 0.5 s, 2.2 s more gives 2.7 s, which wraps to 0.7 in the one-second
            // clip.
            Assert.Equal(0.7, speaker.Time, 0.02);
            speaker.SetActive(false);
            Assert.False(speaker.IsPlaying);
        });

    [Fact]
    public void The_mix_never_jumps_or_clips_and_is_silent_while_paused() =>
        Phone.Sandbox(_ =>
        {
            var mixer = Mixer.Output = new Mixer(48_000);
            // The leading zero makes the jump check below cover the first sample too.
            List<float> heard = [0];
            float Pull()
            {
                var frames = new float[19_000];
                mixer.Fill(frames);
                heard.AddRange(frames);
                return frames[^1];
            }

            Speaker speaker = World.Add(
                new Speaker
                {
                    Clip = Sound.Decode(OneSteadySecond),
                    Loop = true,
                    Volume = 0.2f,
                    Time = 0.5f,
                }
            );
            speaker.Play();
            Assert.Equal(0.1 * Mixer.MasterGain, Pull(), 0.001);
            Runtime.SetPaused(true);
            Assert.Equal(0, Pull());
            Runtime.SetPaused(false);
            speaker.Volume = 1;
            Assert.InRange(Pull(), 0.9, 1);
            speaker.Stop();
            Assert.Equal(0, Pull());

            Assert.InRange(heard.Max(), 0, 1);
            Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.02);
        });
}
