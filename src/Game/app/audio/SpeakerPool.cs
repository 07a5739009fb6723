namespace MarvoZindo.Game.App;

/// <summary>The speakers that a sound player shares out among its effects.</summary>
public sealed class SpeakerPool : Component
{
    private readonly Speaker[] sources;
    private int lastSrc;

    public SpeakerPool(int size) => sources = [.. Enumerable.Range(0, size).Select(_ => Node.Attach(new Speaker()))];

    public IReadOnlyList<Speaker> Sources => sources;

    /// <summary>The speakers whose clip this is, playing or not.</summary>
    public IEnumerable<Speaker> Holding(Sound clip) => sources.Where(source => source.Clip == clip);

    public Speaker? FirstIdle() => Array.Find(sources, source => !source.IsPlaying);

    public Speaker NextInTurn() => sources[lastSrc = (lastSrc + 1) % sources.Length];

    /// <summary>The screens' rule: the clip's own speaker when it must not overlap itself, else an idle one, else the next.</summary>
    public Speaker Take(Sound clip, bool nonMultiple) => TakeTurn(OwnSpeaker(clip, nonMultiple) ?? TakeFree());

    /// <summary>As <see cref="Take"/>, but a clip that restarts on its own speaker leaves the turn where it was.</summary>
    public Speaker TakeOutOfTurn(Sound clip, bool nonMultiple) => OwnSpeaker(clip, nonMultiple) ?? TakeFree();

    /// <summary>An idle speaker, else the next in turn; either takes the turn.</summary>
    public Speaker TakeFree() => TakeTurn(FirstIdle() ?? NextInTurn());

    private Speaker? OwnSpeaker(Sound clip, bool nonMultiple) => nonMultiple ? Holding(clip).FirstOrDefault() : null;

    private Speaker TakeTurn(Speaker source)
    {
        lastSrc = Array.IndexOf(sources, source);
        return source;
    }

    public void Stop(Sound clip)
    {
        foreach (Speaker source in Holding(clip))
            source.Stop();
    }

    public void StopAll()
    {
        foreach (Speaker source in sources)
            source.Stop();
    }
}
