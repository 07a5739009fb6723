namespace MarvoZindo.Game.App;

/// <summary>One of the music player's two speakers, with its running fade.</summary>
internal sealed class MusicDeck(Speaker source)
{
    /// <summary>Long enough for the sound device to have rendered its last buffer of a stopped music, and dropped it.</summary>
    private const float DrainSeconds = 0.5f;

    private Fade fade;
    private float delay;
    private float duration;
    private float elapsed;
    private float outFrom;

    private enum Fade
    {
        None,
        In,
        Out,
        OutForStop,
    }

    public Speaker Source => source;

    /// <summary>Starts the speaker after the delay, unless it is already playing, and brings it up.</summary>
    public void FadeIn(float seconds, float after = 0)
    {
        Begin(Fade.In, seconds, after);
        if (after <= 0)
            Start();
    }

    public void FadeOut(float seconds, bool forStop)
    {
        outFrom = source.Volume;
        Begin(forStop ? Fade.OutForStop : Fade.Out, seconds, after: 0);
    }

    public void Clear()
    {
        fade = Fade.None;
        source.Volume = 0;
        source.Clip = null;
    }

    public void Update(float fullVolume)
    {
        if (fade == Fade.None)
            return;
        if (delay > 0)
        {
            delay -= Clock.Delta;
            if (delay <= 0)
                Start();
            return;
        }

        elapsed += Clock.Delta;
        float done = elapsed < duration ? elapsed / duration : 1;
        source.Volume = fade == Fade.In ? done * fullVolume : (1 - done) * outFrom;
        if (done < 1)
            return;
        if (fade == Fade.OutForStop)
            LetClipGo();
        fade = Fade.None;
    }

    /// <summary>
    /// Clears the speaker at the end of its fade-out, and has the collector take back the music it played once the
    /// sound device has let go of it too. A music's samples are megabytes among the collector's large objects, which
    /// only a full collection reclaims, and the game runs one at each scene change only: the music of the scene just
    /// left fades out after it, and would otherwise weigh through the whole of the next scene.
    /// </summary>
    private void LetClipGo()
    {
        bool held = source.Clip != null;
        Clear();
        if (held)
            SetTimeout.AddUnscaled(TakeBackMusic, DrainSeconds);
    }

    private static void TakeBackMusic() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);

    private void Begin(Fade kind, float seconds, float after) =>
        (fade, duration, delay, elapsed) = (kind, seconds, after, 0);

    private void Start()
    {
        if (!source.IsPlaying)
            source.Play();
    }
}
