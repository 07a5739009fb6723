/*
 * Plays a captain on a floating raft: a wave opens his first cycle only, and each cycle then takes
 * up to two idles and ends on the bottle, or less often a wave.
 */
namespace MarvoZindo.Game.Map;

/// <summary>A captain adrift on a raft with his last bottle.</summary>
public sealed class AnimeCapitaineBouteille : MapCharacter
{
    private bool FirstPlay = true;

    public AnimeCapitaineBouteille()
    {
        Puppet puppet = Cast("captain", "raft", afloat: true);
        Learn(puppet.Idle("idle"), puppet.Wave("waving"), puppet.Swig("bottle"));
    }

    protected override IEnumerable<string> Cycle()
    {
        string[] greeting = FirstPlay ? ["waving"] : [];
        FirstPlay = false;
        return [.. greeting, .. Times(0, 2, "idle"), Sometimes("waving", "bottle")];
    }
}
