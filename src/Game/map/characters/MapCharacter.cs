namespace MarvoZindo.Game.Map;

/// <summary>A decoration of the map that plays its clips in an endless random cycle.</summary>
public abstract class MapCharacter : Component
{
    private IEnumerator<string>? enumerator;

    protected MapCharacter() => this.Having(controller);

    public ClipPlayer controller { get; } = new() { PlayOnEnable = false };

    protected static IEnumerable<string> Times(int min, int max, string clip) =>
        Enumerable.Repeat(clip, Rng.Range(min, max + 1));

    protected static string Sometimes(string rare, string usual) => Rng.Range(0, 10) > 6 ? rare : usual;

    /// <summary>The clips of one cycle, in order.</summary>
    protected abstract IEnumerable<string> Cycle();

    protected void Learn(params Clip[] clips) => Array.ForEach(clips, clip => controller.Add(clip));

    /// <summary>Puts the character on the map, on a perch when it has one; a perch that floats rocks with it.</summary>
    protected Puppet Cast(string sheet, string? perch = null, bool afloat = false)
    {
        var puppet = new Puppet($"AtlasMapFolk/{sheet}");
        Node stage = perch == null ? Group(puppet.Scaled(1.5f)) : Perched(puppet, $"AtlasMapFolk/perch/{perch}");
        this.With(afloat ? stage.Floating(0.03f, 3) : stage);
        return puppet;
    }

    protected void Rewind()
    {
        controller.Stop(rewind: true);
        enumerator = null;
    }

    protected override void OnUpdate()
    {
        if (controller.IsPlaying)
            return;
        if (enumerator?.MoveNext() == true)
            controller.Play(enumerator.Current);
        else
            enumerator = Cycle().GetEnumerator();
    }

    private static Node Perched(Puppet puppet, string perch) =>
        Group(new SpriteView(perch), puppet.Scaled(0.85f), new SpriteView($"{perch}-front"));
}
