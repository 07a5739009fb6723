namespace MarvoZindo.Engine;

/// <summary>Mixes all that is playing into mono frames, which the sound device pulls from its own thread.</summary>
public sealed class Mixer(int rate)
{
    /// <summary>The game plays effects at no more than 0.25 and music at 0.18; this brings them up to a normal level.</summary>
    public const float MasterGain = 3.6f;

    private const float Ceiling = 0.97f;
    private const float LimiterRecoverySeconds = 0.25f;
    private const float PauseFadeSeconds = 0.01f;

    private readonly List<MixerChannel> channels = [];
    private float limiter = 1;
    private float presence = 1;

    /// <summary>The mixer that speakers play through. Without one they only keep time.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>Writes the next frames, each between -1 and 1. While the application is paused they are silent.</summary>
    public void Fill(Span<float> frames)
    {
        frames.Clear();
        bool paused = Runtime.IsPaused;
        if (paused && presence == 0)
            return;

        lock (channels)
        {
            for (int i = channels.Count - 1; i >= 0; i--)
            {
                channels[i].AddTo(frames, rate);
                if (channels[i].HasEnded)
                    channels.RemoveAt(i);
            }
        }
        float fade = (paused ? -1 : 1) / (PauseFadeSeconds * rate);
        float recovery = 1 / (LimiterRecoverySeconds * rate);
        foreach (ref float frame in frames)
        {
            presence = Math.Clamp(presence + fade, 0, 1);
            frame *= MasterGain * presence;
            limiter = Math.Min(limiter + (1 - limiter) * recovery, Ceiling / Math.Abs(frame));
            frame *= limiter;
        }
    }

    internal MixerChannel Play(Sound sound, double startSeconds, float volume, bool loop)
    {
        var channel = new MixerChannel(sound, startSeconds, volume, loop);
        lock (channels)
            channels.Add(channel);
        return channel;
    }
}
