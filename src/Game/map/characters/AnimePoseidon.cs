namespace MarvoZindo.Game.Map;

/// <summary>The sea god, rising from a whirl of foam with his trident.</summary>
public sealed class AnimePoseidon : MapCharacter
{
    public AnimePoseidon()
    {
        Puppet puppet = Cast("sea-god", "whirl", afloat: true);
        Learn(puppet.Idle("poseidon_idle"), puppet.Cheer("poseidon_move"));
    }

    protected override IEnumerable<string> Cycle() => [.. Times(1, 4, "poseidon_idle"), "poseidon_move"];
}
