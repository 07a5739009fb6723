namespace MarvoZindo.Game.Map;

/// <summary>A masked glutton who gnaws a drumstick beside his cauldron.</summary>
public sealed class AnimeCanibale : MapCharacter
{
    public AnimeCanibale()
    {
        Puppet puppet = Cast("glutton", "cauldron");
        Learn(puppet.Idle("idle"), puppet.Swig("mange"));
    }

    protected override IEnumerable<string> Cycle() => [.. Times(1, 4, "idle"), "mange"];
}
