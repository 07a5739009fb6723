namespace MarvoZindo.Game.App;

/// <summary>One of the music player's two speakers, with its running fade.</summary>
internal sealed class MusicDeck(Speaker source)
{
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
            Clear();
        fade = Fade.None;
    }

    private void Begin(Fade kind, float seconds, float after) =>
        (fade, duration, delay, elapsed) = (kind, seconds, after, 0);

    private void Start()
    {
        if (!source.IsPlaying)
            source.Play();
    }
}
