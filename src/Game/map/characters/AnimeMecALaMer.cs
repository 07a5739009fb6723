/*
 * Rocks a swimmer and his lifebuoy on the water, with one to four idles before each wave.
 */
namespace MarvoZindo.Game.Map;

/// <summary>A man overboard, calling from his lifebuoy.</summary>
public sealed class AnimeMecALaMer : MapCharacter
{
    public AnimeMecALaMer()
    {
        Puppet puppet = Cast("swimmer", "lifebuoy", afloat: true);
        Learn(puppet.Idle("idle"), puppet.Wave("appelle"));
    }

    protected override IEnumerable<string> Cycle() => [.. Times(1, 4, "idle"), "appelle"];
}
