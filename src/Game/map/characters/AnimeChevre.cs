/*
 * Runs a goat without a perch through one to four idles, then a hopping clip, over and over.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The treasure island's goat.</summary>
public sealed class AnimeChevre : MapCharacter
{
    public AnimeChevre()
    {
        Puppet puppet = Cast("goat");
        Learn(puppet.Idle("idle"), puppet.Cheer("move"));
    }

    protected override IEnumerable<string> Cycle() => [.. Times(1, 4, "idle"), "move"];
}
