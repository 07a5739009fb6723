/*
 * Seats a mermaid on a rock who opens her first cycle with a wave, then in each cycle idles up to
 * twice and cheers, or less often waves.
 */
namespace MarvoZindo.Game.Map;

/// <summary>A mermaid on her rock.</summary>
public sealed class AnimeSirene : MapCharacter
{
    private bool FirstPlay = true;

    public AnimeSirene()
    {
        Puppet puppet = Cast("mermaid", "rock");
        Learn(puppet.Idle("idle"), puppet.Cheer("move_1"), puppet.Wave("move_2"));
    }

    protected override IEnumerable<string> Cycle()
    {
        string[] greeting = FirstPlay ? ["move_2"] : [];
        FirstPlay = false;
        return [.. greeting, .. Times(0, 2, "idle"), Sometimes("move_2", "move_1")];
    }
}
